using Tarnwick.GameSystem;
using Vantor;

namespace Tarnwick.Gameplay;

/// <summary>The one way by which a frame enters the gameplay.</summary>
public sealed class GameplayUpdater : IComponent
{
    public Action? OnGameplayUpdate;

    public void Initialize() => Core.PulsorHost.Update += Update;

    public void Deinitialize() => Core.PulsorHost.Update -= Update;

    private void Update() => OnGameplayUpdate?.Invoke();
}
