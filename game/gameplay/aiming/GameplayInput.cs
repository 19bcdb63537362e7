/*
 * Stands between the HUD's touch area and the gameplay, and drops touches while it is locked.
 * Initialize needs the GameplayHud window to exist, and Deinitialize takes the handlers off again
 * so that the receiver does not keep this object alive.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay.Input;

/// <summary>Passes the finger on to the gameplay, unless the input is locked.</summary>
public sealed class GameplayInput : IComponent
{
    public Action<PointerEvent>? OnDrag;

    /// <summary>Carries whether the finger is down.</summary>
    public Action<bool>? OnDownChanged;

    private InputReceiver? inputReceiver;
    private bool locked;

    public void Initialize()
    {
        inputReceiver = GameWindows.Get<GameplayHud>().InputReceiver;
        inputReceiver.OnTouchDrag += OnTouchDrag;
        inputReceiver.OnTouchDown += OnTouchDown;
        inputReceiver.OnTouchUp += OnTouchUp;
    }

    public void Deinitialize()
    {
        // Without an earlier Initialize there is no receiver, and nothing happens.
        inputReceiver?.OnTouchUp -= OnTouchUp;
        inputReceiver?.OnTouchDown -= OnTouchDown;
        inputReceiver?.OnTouchDrag -= OnTouchDrag;
    }

    /// <summary>Locking and unlocking both lift the finger.</summary>
    public void LockInput(bool locked)
    {
        this.locked = locked;
        // Raised directly, because ReportFinger would swallow it once the lock is set. After
        // unlocking, only a new touch reports the finger as down.
        OnDownChanged?.Invoke(false);
    }

    /// <summary>
    /// Holds for any reason, until LockInput(false) is called.
    /// </summary>
    public void OnLevelFinished(LevelFinishReason reason) => locked = true;

    private void OnTouchDown(PointerEvent pointer) => ReportFinger(down: true);

    private void OnTouchUp(PointerEvent pointer) => ReportFinger(down: false);

    private void OnTouchDrag(PointerEvent pointer)
    {
        if (!locked)
            OnDrag?.Invoke(pointer);
    }

    private void ReportFinger(bool down)
    {
        if (!locked)
            OnDownChanged?.Invoke(down);
    }
}
