using Tarnwick.GameSystem;
using Vantor;

namespace Tarnwick.Gameplay;

/// <summary>The one way by which a frame enters the gameplay.</summary>
public sealed class GameplayUpdater : IComponent
{
    public Action? OnGameplayUpdate;

    // The frame host the gameplay is attached to, so that it is detached from that same one.
    private IPulsorHostService? host;

    public void Initialize() => (host = Core.Require<IPulsorHostService>()).Update += Update;

    public void Deinitialize() => host?.Update -= Update;

    private void Update() => OnGameplayUpdate?.Invoke();
}
