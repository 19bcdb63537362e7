using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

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
