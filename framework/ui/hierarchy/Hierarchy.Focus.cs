namespace Vantor.UI;

// The focus stack. Its last entry has the focus.
public abstract partial class Hierarchy
{
    private readonly List<IFocusable> focusStack = [];
    private readonly HashSet<Window> windowsInFocusTransition = [];

    public event Action<IFocusable>? WindowFocused;

    public event Action<IFocusable>? WindowUnfocused;

    public IFocusable? CurrentFocusedWindow => focusStack.LastOrDefault();

    /// <summary>Whether any focusable window is showing or hiding.</summary>
    public bool IsFocusInTransition => windowsInFocusTransition.Count > 0;

    /// <inheritdoc cref="IsFocusInTransition"/>
    public bool IsInTransition => IsFocusInTransition;

    /// <summary>Raises a window as far as its power allows; under a stronger one it stays unfocused.</summary>
    public void Focus(IFocusable window)
    {
        var previous = CurrentFocusedWindow;
        focusStack.Remove(window);
        focusStack.Insert(focusStack.FindLastIndex(other => other.HierarchyPower <= window.HierarchyPower) + 1, window);
        if (previous is not null && previous != CurrentFocusedWindow)
            TakeFocusFrom(previous);
        FocusTop();
    }

    public void Unfocus(IFocusable window)
    {
        if (!focusStack.Remove(window))
        {
            Log.Warning(
                $"[ui] Window {window.Key} send a request to un-focus itself, " +
                "but it is not present in the focus queue");
            return;
        }

        TakeFocusFrom(window);
        FocusTop();
    }

    /// <returns>The window that is expected on top afterwards.</returns>
    public IWindow? HideCurrentFocusedWindow()
    {
        var focused = CurrentFocusedWindow;
        IWindow? next = history is [.., var before, var top] && top == focused
            ? before
            : focusStack.ElementAtOrDefault(^2);
        focused?.Hide();
        return next;
    }

    /// <summary>Ends a window's focus transition, unless another of its requests has taken over.</summary>
    public void ShowOrHideEnded(Window window)
    {
        if (window.Executing is null && windowsInFocusTransition.Remove(window))
            Log.Info("[ui] Focus transition ended.");
    }

    internal bool IsInFocusStack(IFocusable window) => focusStack.Contains(window);

    private void StartFocusTransition(Window window)
    {
        if (window is IFocusable && window.Executing is not null && windowsInFocusTransition.Add(window))
            Log.Info("[ui] Focus transition started.");
    }

    private void FocusTop()
    {
        if (CurrentFocusedWindow is not { IsFocused: false } top)
            return;
        top.Focus();
        WindowFocused?.Invoke(top);
    }

    private void TakeFocusFrom(IFocusable window)
    {
        if (!window.IsFocused)
            return;
        window.Unfocus();
        WindowUnfocused?.Invoke(window);
    }
}
