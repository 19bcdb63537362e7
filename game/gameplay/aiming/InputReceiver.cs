/*
 * Turns the engine's pointer callbacks into plain events, which GameplayInput subscribes to; the
 * pointer is passed on unchanged, and without subscribers a touch has no effect.
 */
namespace Tarnwick.Gameplay.Input;

/// <summary>The part of the HUD that the player touches to aim.</summary>
public sealed class InputReceiver : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public event Action<PointerEvent>? OnTouchDrag;

    public event Action<PointerEvent>? OnTouchDown;

    public event Action<PointerEvent>? OnTouchUp;

    public void OnPointerDown(PointerEvent pointer) => OnTouchDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => OnTouchUp?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnTouchDrag?.Invoke(pointer);
}
