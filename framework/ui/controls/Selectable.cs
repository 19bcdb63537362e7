namespace Vantor.UI;

/// <summary>The base of the framework's controls: a click on one also focuses the window that it is in.</summary>
public class Selectable : SelectableBase, IPointerClickHandler
{
    /// <summary>For layouts to read; the control itself follows <see cref="SelectableBase.Transition"/>.</summary>
    public Transition ExpandedTransition { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        Owner.Parent?.GetInParents<FocusableWindow>()?.OnPointerClick(pointer);
        if (pointer.Button == PointerButton.Left)
            OnLeftClick();
    }

    protected virtual void OnLeftClick() { }
}
