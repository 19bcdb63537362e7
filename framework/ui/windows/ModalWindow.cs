using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>A window that keeps input from all below it, from the start of its show to the end of its hide.</summary>
public class ModalWindow : FocusableWindow
{
    private Hierarchy? lockedHierarchy;

    public override int HierarchyPower => 4;

    public override int RenderLayer => 4;

    public override void Enable(EnableCallArgs args)
    {
        if (ParentHierarchy?.CurrentFocusedWindow == this)
        {
            args.OverrideHierarchyLock = true;
        }
        else if (ParentHierarchy is not null)
        {
            LogElementEvent("Modal enable terminated, because it's not a top window in the focus queue'");
            args.Terminate();
        }

        base.Enable(args);
    }

    internal void ReleaseLock()
    {
        var hierarchy = lockedHierarchy;
        lockedHierarchy = null;
        hierarchy?.Unlock();
    }

    protected override void ExecuteShow(ShowCallArgs args)
    {
        // A show that turns a hide round still holds the lock of the show before.
        if (!args.IsTerminated && lockedHierarchy is null)
        {
            lockedHierarchy = ParentHierarchy;
            lockedHierarchy?.Lock();
        }

        base.ExecuteShow(args);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        base.HideSuccessful(args);
        if (IsHidden)
            ReleaseLock();
    }
}
