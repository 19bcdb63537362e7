using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>
/// A screen in the back history: showing it hides the one before, and hiding it brings that one back.
/// </summary>
public class StandardWindow : FocusableWindow, IHistoryTrigger
{
    /// <summary>A show that waits for the window before this one to make way.</summary>
    private ShowCallArgs? waitingShow;

    private HideCallArgs? hideKnownToHistory;
    private bool beganHidingInHistory;

    public bool SupportsSimultaneousTransition { get; set; }

    public bool HidesWhenNextWindowShows => true;

    private bool IsInHistory => ParentHierarchy?.GetHistoryPosition(this) >= 0;

    public virtual void ReactOnShowCall(
        IHistoryTrigger newTopWindow, Action continueTransitionCallback, Action failAction)
    {
        var isSimultaneous = MovesTogetherWith(newTopWindow);
        LogElementEvent(isSimultaneous
            ? $"will hide simultaneously with the show of window {newTopWindow.Key}."
            : $"will hide triggering show of window  {newTopWindow.Key}.");
        var continuesAtOnce = isSimultaneous || IsHidden;
        if (!IsHidden)
        {
            Hide(new HideCallArgs
            {
                CallType = CallType.History,
                SkipQueue = true,
                CallSourceWindow = newTopWindow,
                SuccessCallback = continuesAtOnce ? null : continueTransitionCallback,
                FailCallback = failAction,
            });
        }

        if (continuesAtOnce)
            continueTransitionCallback();
    }

    public virtual void ReactOnHideCall(IHistoryTrigger prevTopWindow)
    {
        var isSimultaneous = MovesTogetherWith(prevTopWindow);
        LogElementEvent(isSimultaneous
            ? $"will show simultaneously during {prevTopWindow.Key} window hide."
            : $"will show after {prevTopWindow.Key} window hide.");
        if (!IsVisible)
            ComeBack(prevTopWindow, skipQueue: isSimultaneous);
        else if (isSimultaneous)
            EnableAfter(prevTopWindow);
        else if (prevTopWindow.IsHidden)
            Enable();
        else
            prevTopWindow.Hidden += OnOtherHidden;

        void OnOtherHidden()
        {
            prevTopWindow.Hidden -= OnOtherHidden;
            if (IsVisible)
                EnableAfter(prevTopWindow);
        }
    }

    internal override void AbortRequests()
    {
        if (waitingShow is { } args)
            FailWaitingShow(args);
        base.AbortRequests();
    }

    protected override void RunExecuteShow(ShowCallArgs args)
    {
        // The history asked for it as its top, and has moved on since.
        var isOutdated = args.CallType == CallType.History && ParentHierarchy?.TopHistoryWindow != this;
        if (isOutdated || waitingShow is not null || ParentHierarchy is not { } hierarchy)
        {
            args.Terminate();
            return;
        }

        waitingShow = args;
        hierarchy.RegisterHistoryTriggerShow(this, args, () => ContinueWaitingShow(args), () => FailWaitingShow(args));
    }

    protected override void ShowSuccessful(ShowCallArgs args)
    {
        ParentHierarchy?.ShowTransitionFinished(args);
        if (args.ClearHistoryWhenShown)
            ParentHierarchy?.RebuildWindowHistory(this);
        base.ShowSuccessful(args);
    }

    protected override void ExecuteHide(HideCallArgs args)
    {
        args.UnfocusAtStart = false;
        beganHidingInHistory = IsInHistory;
        base.ExecuteHide(args);
        if (Executing == args)
            TellHistory(args);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        try
        {
            TellHistory(args);
            ParentHierarchy?.HideTransitionFinished(args);
        }
        finally
        {
            base.HideSuccessful(args);
        }
    }

    private bool MovesTogetherWith(IHistoryTrigger other) =>
        SupportsSimultaneousTransition && other.SupportsSimultaneousTransition;

    private void ComeBack(IHistoryTrigger prevTopWindow, bool skipQueue)
    {
        var args = new ShowCallArgs
        {
            CallType = CallType.History,
            CallSourceWindow = prevTopWindow,
            SkipQueue = skipQueue,
        };
        ParentHierarchy?.StartHistoryTransition(prevTopWindow, this, args);
        Show(args);
    }

    private void EnableAfter(IHistoryTrigger prevTopWindow) =>
        Enable(new EnableCallArgs { CallType = EnableCallType.History, CallSourceWindow = prevTopWindow });

    private void ContinueWaitingShow(ShowCallArgs args)
    {
        if (waitingShow != args)
            return;
        waitingShow = null;
        if (!IsInHistory)
            args.Terminate();
        ExecuteShow(args);
    }

    private void FailWaitingShow(ShowCallArgs args)
    {
        if (waitingShow != args)
            return;
        waitingShow = null;
        ParentHierarchy?.RemoveWindowFromHistory(this);
        ShowFailed(args);
    }

    /// <summary>Once for each hide: when its transition has started or, without one, as it ends.</summary>
    private void TellHistory(HideCallArgs args)
    {
        var wasDroppedOnTheWay = beganHidingInHistory && !IsInHistory;
        if (hideKnownToHistory == args || wasDroppedOnTheWay)
            return;
        hideKnownToHistory = args;
        ParentHierarchy?.HistoryTriggerHide(this, args);
    }
}
