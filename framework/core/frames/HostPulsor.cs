/*
 * Raises the engine's callbacks on a component as plain events, which PulsorHostService passes on
 * to its own subscribers, and empties the ThreadUtility queue once per Update.
 */
namespace Vantor.Kessa;

/// <summary>The component through which the engine's frames and application events reach the frame host.</summary>
internal sealed class HostPulsor : Component, IUpdatable, ILateUpdatable, IApplicationListener
{
    public event Action? UpdateEvent;

    public event Action? LateUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    public void Update()
    {
        UpdateEvent?.Invoke();
        // Comes after the subscribers, so that a callback another thread queues while they run is
        // still called in this frame.
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    public void LateUpdate() => LateUpdateEvent?.Invoke();

    public void OnApplicationPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    public void OnApplicationFocus(bool focused) => ApplicationFocusEvent?.Invoke(focused);

    public void OnApplicationQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
