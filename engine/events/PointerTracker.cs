/*
 * Follows one pointer through its press, from Press by way of Move to Release or Cancel, and sends
 * each step to the object that handles it. Press fixes the targets for click, drag and release,
 * and these stay until EndPress clears them or a drag takes the press over. Hovering is tracked
 * apart from that, and each position that comes in is hit-tested anew. One event object serves all
 * calls, so its fields must be set before anything is sent.
 */
namespace Kessa;

/// <summary>Turns the pointer's raw events into hovering, presses, clicks and drags on canvas objects.</summary>
internal sealed class PointerTracker(EventSystem system)
{
    /// <summary>Screen pixels that a press must travel to become a drag.</summary>
    private const float DragThreshold = 10;

    private readonly PointerEvent pointer = new();
    private SceneObject? hovered;
    /// <summary>
    /// The object owed a pointer-up; null once a drag of another object has taken the press.
    /// </summary>
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDown;
    private bool isDragging;

    public void Press(Vector2 position, PointerButton button)
    {
        // While one button is held, another is ignored; the same button again ends the old press
        // without a click.
        if (isDown && button != pointer.Button)
            return;
        EndPress(clicks: false);
        isDown = true;
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.Button = button;
        pointer.UseDragThreshold = true;
        // Must precede the lookups below, which start from the hovered object.
        Hover(GraphicRaycaster.HitAt(position));

        // Only clears a selection that the press fell outside of; selecting the new object is left
        // to handlers.
        if (Handlers<ISelectHandler>.Nearest(hovered) != system.Selected)
            system.Select(null);
        clickable = Handlers<IPointerClickHandler>.Nearest(hovered);
        draggable = Handlers<IDragHandler>.Nearest(hovered);
        // An object that only hears clicks still counts as pressed, so that a drag of something
        // else can take the click away.
        pressed = Handlers<IPointerDownHandler>.Nearest(hovered) ?? clickable;
        Send<IPointerDownHandler>(pressed, static (to, e) => to.OnPointerDown(e));
        Send<IPotentialDragHandler>(draggable, static (to, e) => to.OnPotentialDrag(e));
    }

    public void Move(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        Hover(GraphicRaycaster.HitAt(position));
        if (draggable is null || pointer.Delta == Vector2.Zero)
            return;
        var threshold = pointer.UseDragThreshold ? DragThreshold : 0;
        // Distance is measured from the press, not the last event: going 6 across and 8 up makes
        // 10 and starts the drag.
        if (!isDragging && Vector2.Distance(position, pointer.PressPosition) >= threshold)
            BeginDrag();
        // Checked afresh, since a begin handler may have cancelled the press; otherwise the
        // movement that starts a drag is also its first step.
        if (isDragging)
            Send<IDragHandler>(draggable, static (to, e) => to.OnDrag(e));
    }

    public void Release(Vector2 position, PointerButton button)
    {
        if (button != pointer.Button)
            return;
        // Brings hovering and any drag up to the final position before the click is judged.
        Move(position);
        EndPress(clicks: Handlers<IPointerClickHandler>.Nearest(hovered) == clickable);
    }

    /// <summary>Presses again where the pointer is, when it is held and nothing took its press.</summary>
    public void OfferHeldPress()
    {
        // Press lets this through because the button is the one already held.
        if (isDown && pressed is null && clickable is null && draggable is null)
            Press(pointer.Position, pointer.Button);
    }

    public void Cancel()
    {
        EndPress(clicks: false);
        Hover(null);
    }

    private void BeginDrag()
    {
        isDragging = true;
        Send<IBeginDragHandler>(draggable, static (to, e) => to.OnBeginDrag(e));
        // An object that is both pressed and dragged keeps its press, and can still be clicked on
        // release.
        if (pressed == draggable)
            return;

        // Dragging something else takes the press away from the object that had it.
        Send<IPointerUpHandler>(pressed, static (to, e) => to.OnPointerUp(e));
        pressed = clickable = null;
    }

    private void EndPress(bool clicks)
    {
        // State is copied and cleared before any handler runs, so a handler that disables the
        // event system, and so calls Cancel, cannot cause a second release or click.
        var (released, clicked, dropped) = (pressed, clicks ? clickable : null, isDragging ? draggable : null);
        pressed = clickable = draggable = null;
        isDown = isDragging = false;
        Send<IPointerUpHandler>(released, static (to, e) => to.OnPointerUp(e));
        Send<IPointerClickHandler>(clicked, static (to, e) => to.OnPointerClick(e));
        Send<IEndDragHandler>(dropped, static (to, e) => to.OnEndDrag(e));
    }

    /// <summary>
    /// Exits go out before enters, each from the innermost object upwards, and stop at the first
    /// ancestor that holds both ends. Moving between two children of one panel tells the children,
    /// not the panel; a null target makes the whole chain exit.
    /// </summary>
    private void Hover(SceneObject? target)
    {
        var previous = hovered;
        hovered = target;
        for (var left = previous; left is not null && !Holds(left, target); left = left.Parent)
            Send<IPointerExitHandler>(left, static (to, e) => to.OnPointerExit(e));
        for (var entered = target; entered is not null && !Holds(entered, previous); entered = entered.Parent)
            Send<IPointerEnterHandler>(entered, static (to, e) => to.OnPointerEnter(e));

        static bool Holds(SceneObject outer, SceneObject? inner) => inner?.Transform.IsWithin(outer.Transform) ?? false;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class =>
        Handlers<T>.Send(target, pointer, call);
}
