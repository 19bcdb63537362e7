using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay;

/// <summary>A component that shows something on the gameplay HUD.</summary>
public abstract class GameplayHudComponent : IComponent
{
    protected GameplayHud GameplayHud { get; private set; } = null!;

    public void Initialize() => GameplayHud = GameWindows.Get<GameplayHud>();

    public virtual void Deinitialize() { }
}

/// <summary>A component that shows something on the sight HUD.</summary>
public abstract class SightHudComponent : IComponent
{
    protected SightHud SightHud { get; private set; } = null!;

    public void Initialize() => SightHud = GameWindows.Get<SightHud>();
}
