using Vantor.UI.Internal;

namespace Vantor.UI;

// How a request to show or hide is accepted: at once, through the queue, or not at all.
public partial class UIElement
{
    private readonly List<ShowHideCallArgs> queued = [];

    public bool IsRegisteredInShowQueue => queued.Exists(static args => args is ShowCallArgs { IsAnswered: false });

    public bool IsRegisteredInHideQueue => queued.Exists(static args => args is HideCallArgs { IsAnswered: false });

    public void Show() => Show(null, null);

    public void Show(Action? success, Action? fail)
    {
        LogElementEvent("Public show call requested");
        Show(new ShowCallArgs { SuccessCallback = success, FailCallback = fail });
    }

    public void ShowWithoutTransition() => ShowWithoutTransition(null, null);

    public void ShowWithoutTransition(Action? success, Action? fail)
    {
        LogElementEvent("Public show w/o transition call requested");
        Show(new ShowCallArgs
        {
            SkipTransition = true,
            SkipQueue = true,
            SuccessCallback = success,
            FailCallback = fail,
        });
    }

    public void Hide() => Hide(null, null);

    public void Hide(Action? success, Action? fail)
    {
        LogElementEvent("Public hide call requested");
        Hide(new HideCallArgs { SuccessCallback = success, FailCallback = fail });
    }

    public void HideWithoutTransition() => HideWithoutTransition(null, null);

    public void HideWithoutTransition(Action? success, Action? fail)
    {
        LogElementEvent("Public hide w/o transition call requested");
        Hide(new HideCallArgs
        {
            SkipTransition = true,
            SkipQueue = true,
            SuccessCallback = success,
            FailCallback = fail,
        });
    }

    public virtual void Show(ShowCallArgs args)
    {
        LogElementEvent("Internal show call");
        if (args.IsTerminated)
        {
            LogElementEvent("Show call aborted, because of args termiate flag.");
            return;
        }

        var overrides = IsHiding && MayOverride(args);
        if (!args.SkipQueue && !overrides && ParentHierarchy is { } hierarchy)
        {
            LogElementEvent("Show call will be registered in the queue");
            MarkQueued(args);
            hierarchy.CreateShowRequest(this, args);
            return;
        }

        LogElementEvent(
            $"Show call will invoke immediately becasue SkipQueue: {args.SkipQueue} | Hiding & Override: {overrides}");
        JumpQueue(args, interrupts: IsHiding);
        InvokeShow(args);
    }

    public virtual void Hide(HideCallArgs args)
    {
        LogElementEvent("Internal hide call");
        if (args.IsTerminated)
        {
            LogElementEvent("Hide call aborted, because of args terminate flag.");
            return;
        }

        var overrides = IsShowing && MayOverride(args);
        if (!args.SkipQueue && !overrides && ParentHierarchy is { } hierarchy)
        {
            LogElementEvent("Hide call will be registered in the queue");
            MarkQueued(args);
            hierarchy.CreateHideRequest(this, args);
            return;
        }

        LogElementEvent(
            $"Hide call will invoke immediately because SkipQueue: {args.SkipQueue} | Showing & Override: {overrides}");
        JumpQueue(args, interrupts: IsShowing);
        InvokeHide(args);
    }

    /// <summary>Carries out a show whose turn has come.</summary>
    public void InvokeShow(ShowCallArgs args)
    {
        if (args.IsTerminated)
        {
            LogElementEvent("Show invoke aborted, because of args terminate flag.");
        }
        else if (IsVisible || Executing is ShowCallArgs)
        {
            LogElementEvent($"Show invoke aborted, because IsShowing {IsShowing} | IsVisible {IsVisible}.");
            args.Terminate();
        }
        else
        {
            LogElementEvent("Show execution will be invoked.");
            RunExecuteShow(args);
        }
    }

    /// <summary>Carries out a hide whose turn has come.</summary>
    public void InvokeHide(HideCallArgs args)
    {
        if (args.IsTerminated)
        {
            LogElementEvent("Hide invoke aborted, because of args termiate flag.");
        }
        else if (IsHidden || Executing is HideCallArgs)
        {
            LogElementEvent($"Hide invoke aborted, because IsHiding {IsHiding} | IsHidden {IsHidden}.");
            args.Terminate();
        }
        else
        {
            LogElementEvent("Hide execution will be invoked.");
            ExecuteHide(args);
        }
    }

    private bool MayOverride(ShowHideCallArgs args) =>
        args.OverrideCall && ParentHierarchy?.HasTasksForElement(this) != true;

    private void MarkQueued(ShowHideCallArgs args)
    {
        queued.Add(args);
        args.Finally(() => queued.Remove(args));
    }

    /// <summary>A request that overrides takes the queue's place: nothing queued runs before it has ended.</summary>
    private void JumpQueue(ShowHideCallArgs args, bool interrupts)
    {
        args.CausedCallOverride = interrupts;
        if (args.SkipQueue || ParentHierarchy?.CommandWorker is not { } worker)
            return;
        worker.Lock();
        args.Finally(worker.Unlock);
    }
}
