/*
 * Turns presses and drags of the left button into caret and selection changes. A press places the
 * caret, the start of a drag sets the anchor, and each further drag event moves the caret while
 * the anchor stays. Once the pointer leaves the text, a routine keeps moving the caret, steered by
 * scrollDirection, until the pointer returns, the drag ends or focus is lost.
 */
using System.Collections;

namespace Vantor.UI;

// Placing the caret and selecting by the pointer.
public partial class InputField : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float HorizontalScrollSeconds = 0.05f;
    private const float VerticalScrollSeconds = 0.1f;

    /// <summary>Where the pointer was dragged out of the text: -1 towards its start, 1 towards its end.</summary>
    private int scrollDirection;

    private IEnumerator? scrolling;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!MayDrag(pointer))
            return;
        Select();
        base.OnPointerDown(pointer);
        if (IsFocused)
            MoveCaret(IndexAt(pointer.Position), selects: false);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The anchor goes where the button went down, as the pointer may have moved on before the
        // drag begins.
        if (MayDrag(pointer) && IsFocused)
            buffer.Anchor = IndexAt(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!MayDrag(pointer) || !IsFocused || TextComponent?.Rect is not { } area)
            return;
        var point = area.ScreenToLocal(pointer.Position);
        // Zero inside the area, otherwise the overshoot: with x from 0 to 100, a pointer at 120
        // gives 20, hence direction 1.
        var outside = point - Vector2.Clamp(point, area.Rect.Min, Vector2.Max(area.Rect.Min, area.Rect.Max));
        scrollDirection = MultiLine ? -Math.Sign(outside.Y) : Math.Sign(outside.X);
        MoveCaret(IndexAt(pointer.Position), selects: true);
        if (scrollDirection != 0 && scrolling is null)
            StartRoutine(scrolling = ScrollWhileOutside());
    }

    public void OnEndDrag(PointerEvent pointer) => StopScrolling();

    private bool MayDrag(PointerEvent pointer) => IsUsable && EditsInPlace && pointer.Button == PointerButton.Left;

    /// <summary>
    /// The layout counts from the first drawn character: layout index 3 is text index 15 when
    /// drawRange starts at 12.
    /// </summary>
    private int IndexAt(Vector2 screen) =>
        TextComponent is { } label ? drawRange.Start + label.Layout.IndexAt(label.Rect.ScreenToLocal(screen)) : 0;

    private IEnumerator ScrollWhileOutside()
    {
        while (scrollDirection != 0 && IsFocused)
        {
            if (MultiLine)
                MoveByLine(scrollDirection, shift: true);
            else
                MoveSideways(scrollDirection, shift: true);
            yield return Wait.RealSeconds(MultiLine ? VerticalScrollSeconds : HorizontalScrollSeconds);
        }

        // Lets a later drag out of the text start a new routine.
        scrolling = null;
    }

    private void StopScrolling()
    {
        if (scrolling is not null)
            StopRoutine(scrolling);
        scrolling = null;
    }
}
