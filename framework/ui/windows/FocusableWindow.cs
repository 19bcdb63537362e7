/*
 * Ties a window's focus to its show, hide and clicks. The window asks its hierarchy for the focus,
 * and the hierarchy calls back Focus or Unfocus, which flip the flag and raise the events. A show
 * requests the focus before the transition runs; a hide gives it up at its start or on success.
 */
using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>A window that takes the focus when it is shown or clicked.</summary>
public class FocusableWindow : Window, IFocusable, IPointerClickHandler
{
    public event Action? Focused;

    public event Action? Unfocused;

    public bool IsFocused { get; private set; }

    public override int HierarchyPower => 2;

    public override int RenderLayer => 2;

    /// <summary>
    /// A focused window sorts as (2, 1), above its unfocused peers at (2, 0).
    /// </summary>
    public override int RenderOffset => IsFocused ? 1 : 0;

    public virtual void Focus()
    {
        LogElementEvent("Focus requested");
        if (IsFocused)
            return;
        IsFocused = true;
        Focused?.Invoke();
        LogElementEvent("Focused");
    }

    public virtual void Unfocus()
    {
        LogElementEvent("Un-focus requested");
        if (!IsFocused)
            return;
        IsFocused = false;
        Unfocused?.Invoke();
        LogElementEvent("Unfocused");
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsFocused || IsInTransition || !IsEnabled)
            return;
        // Focus goes first, because the render queue compares the offset that the focus raises.
        ParentHierarchy?.Focus(this);
        ParentHierarchy?.UpdateRenderQueue(this);
    }

    protected override void ExecuteShow(ShowCallArgs args)
    {
        if (!IsFocused && !args.IsTerminated)
            ParentHierarchy?.Focus(this);
        base.ExecuteShow(args);
    }

    protected override void ExecuteHide(HideCallArgs args)
    {
        if (args.UnfocusAtStart)
            LeaveFocusStack();
        base.ExecuteHide(args);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        // A hide that is no longer the executing request leaves the focus alone.
        if (Executing == args)
            LeaveFocusStack();
        base.HideSuccessful(args);
    }

    private void LeaveFocusStack()
    {
        // The check lets a hide that unfocused at its start pass here again without effect.
        if (ParentHierarchy is { } hierarchy && hierarchy.IsInFocusStack(this))
            hierarchy.Unfocus(this);
    }
}
