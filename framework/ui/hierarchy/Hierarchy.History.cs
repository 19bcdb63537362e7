using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>A move from one history window to another; either may be none.</summary>
public delegate void HistoryTransitionAction(IHistoryTrigger? from, IHistoryTrigger? to);

// The back history. Its last entry is the top.
public abstract partial class Hierarchy
{
    private readonly List<IHistoryTrigger> history = [];

    /// <summary>The running transitions, each under the request whose answer ends it at the latest.</summary>
    private readonly Dictionary<UICallArgs, (IHistoryTrigger? From, IHistoryTrigger? To)> historyTransitions = [];

    public event HistoryTransitionAction? HistoryTransitionWillStart;

    public event HistoryTransitionAction? HistoryTransitionEnded;

    public event HistoryTransitionAction? TransitionWillStart
    {
        add => HistoryTransitionWillStart += value;
        remove => HistoryTransitionWillStart -= value;
    }

    public event HistoryTransitionAction? TransitionEnded
    {
        add => HistoryTransitionEnded += value;
        remove => HistoryTransitionEnded -= value;
    }

    public IHistoryTrigger? TopHistoryWindow => history.LastOrDefault();

    /// <summary>A copy of the history, bottom first.</summary>
    public List<IWindow> WindowsHistory => [.. history];

    public bool IsHistoryInTransition => historyTransitions.Count > 0;

    /// <summary>The distance from the top, or -1 for a window that is not in the history.</summary>
    public int GetHistoryPosition(IHistoryTrigger window) =>
        history.IndexOf(window) is var index and >= 0 ? history.Count - 1 - index : -1;

    /// <returns>The position of the entry that the window comes from.</returns>
    public int AddWindowToHistory(IHistoryTrigger window)
    {
        Log.Info($"[ui] Window {window.Key} -- will be registered in history.");
        history.Remove(window);
        var below = Math.Max(history.FindLastIndex(other => other.HierarchyPower <= window.HierarchyPower), 0);
        history.Insert(Math.Min(below + 1, history.Count), window);
        return below;
    }

    public void RemoveWindowFromHistory(IHistoryTrigger window) => history.Remove(window);

    /// <summary>Makes a window the only entry.</summary>
    public void RebuildWindowHistory(IHistoryTrigger window)
    {
        history.Clear();
        history.Add(window);
    }

    /// <summary>Enters a window that wants to show, and lets the one it comes from make way.</summary>
    public void RegisterHistoryTriggerShow(
        IHistoryTrigger? window, ShowCallArgs args, Action continueTransitionCallback, Action failAction)
    {
        if (window is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(window)));
            return;
        }

        IHistoryTrigger? from = null;
        if (window != TopHistoryWindow)
        {
            var below = AddWindowToHistory(window);
            from = history.Count > 1 ? history[below] : null;
            StartHistoryTransition(from, window, args);
        }

        if (from is null)
            continueTransitionCallback();
        else
            from.ReactOnShowCall(window, continueTransitionCallback, failAction);
    }

    /// <summary>Takes note of a window that hides; when it was the top, the one below comes back.</summary>
    public void HistoryTriggerHide(IHistoryTrigger? window, HideCallArgs args)
    {
        if (window is null || (args.TriggerHierarchyEvents && !history.Contains(window)))
        {
            Exceptions.Throw(MissingFromHistory(window));
            return;
        }

        Log.Info($"[ui] Window {window.Key} will hide and unregister from history.");
        var wasTop = window == TopHistoryWindow;
        if (wasTop || args.CallType == CallType.Manual)
            history.Remove(window);
        if (!wasTop)
            return;

        var next = args.TriggerHierarchyEvents ? TopHistoryWindow : null;
        StartHistoryTransition(window, next, args);
        next?.ReactOnHideCall(window);
    }

    public void ShowTransitionFinished(ShowCallArgs args) => EndHistoryTransition(args);

    public void HideTransitionFinished(HideCallArgs args) => EndHistoryTransition(args);

    /// <summary>Overlapping transitions are announced as one: by the first to start and the last to end.</summary>
    internal void StartHistoryTransition(IHistoryTrigger? from, IHistoryTrigger? to, UICallArgs request)
    {
        if (request.IsAnswered || !historyTransitions.TryAdd(request, (from, to)))
            return;
        request.Finally(() => EndHistoryTransition(request));
        if (historyTransitions.Count > 1)
            return;
        Log.Info($"[ui] History transition started from '{from?.Key}' to '{to?.Key}'.");
        HistoryTransitionWillStart?.Invoke(from, to);
    }

    private void EndHistoryTransition(UICallArgs request)
    {
        if (!historyTransitions.Remove(request, out var ended) || IsHistoryInTransition)
            return;
        Log.Info($"[ui] History transition ended from '{ended.From?.Key}' to '{ended.To?.Key}'.");
        HistoryTransitionEnded?.Invoke(ended.From, ended.To);
    }

    private Exception MissingFromHistory(IHistoryTrigger? window) => window is null
        ? new ArgumentNullException(nameof(window))
        : new InvalidOperationException(history.Count == 0
            ? $"History call trigger was called, but no window is present in history! (call from window: {window.Key})"
            : $"History call trigger was called but the window is not present in history({window.Key})");
}
