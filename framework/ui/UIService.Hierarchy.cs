/*
 * Forwards window events, focus and history queries and window lookups to the Hierarchy, so this
 * part of the service keeps no subscribers or windows of its own. Hierarchy throws until BuildRoot
 * has assigned it, so neither subscribing nor querying works before that. Pushing, showing and
 * hiding by key first resolve the key through GetWindow and handle a missing window here.
 */
namespace Vantor.UI;

// What the service passes on to its hierarchy.
public sealed partial class UIService
{
    /// <summary>
    /// Handlers are attached to the hierarchy object itself, so they would not carry over if
    /// BuildRoot made another one.
    /// </summary>
    public event Action<IWindow>? WindowHidden
    {
        add => Hierarchy.WindowHidden += value;
        remove => Hierarchy.WindowHidden -= value;
    }

    public event Action<IWindow>? WindowShown
    {
        add => Hierarchy.WindowShown += value;
        remove => Hierarchy.WindowShown -= value;
    }

    public event Action<IWindow>? WindowDisabled
    {
        add => Hierarchy.WindowDisabled += value;
        remove => Hierarchy.WindowDisabled -= value;
    }

    public event Action<IWindow>? WindowEnabled
    {
        add => Hierarchy.WindowEnabled += value;
        remove => Hierarchy.WindowEnabled -= value;
    }

    public event Action<IWindow>? WindowWillShow
    {
        add => Hierarchy.WindowWillShow += value;
        remove => Hierarchy.WindowWillShow -= value;
    }

    public event Action<IWindow>? WindowWillHide
    {
        add => Hierarchy.WindowWillHide += value;
        remove => Hierarchy.WindowWillHide -= value;
    }

    public event Action<IFocusable>? WindowFocused
    {
        add => Hierarchy.WindowFocused += value;
        remove => Hierarchy.WindowFocused -= value;
    }

    public event Action<IFocusable>? WindowUnfocused
    {
        add => Hierarchy.WindowUnfocused += value;
        remove => Hierarchy.WindowUnfocused -= value;
    }

    /// <summary>
    /// Goes to the hierarchy's event of the same older name, not to HistoryTransitionWillStart, so
    /// these handlers run only when the hierarchy raises that one.
    /// </summary>
    public event HistoryTransitionAction? TransitionWillStart
    {
        add => Hierarchy.TransitionWillStart += value;
        remove => Hierarchy.TransitionWillStart -= value;
    }

    public event HistoryTransitionAction? TransitionEnded
    {
        add => Hierarchy.TransitionEnded += value;
        remove => Hierarchy.TransitionEnded -= value;
    }

    public event HistoryTransitionAction? HistoryTransitionWillStart
    {
        add => Hierarchy.HistoryTransitionWillStart += value;
        remove => Hierarchy.HistoryTransitionWillStart -= value;
    }

    public event HistoryTransitionAction? HistoryTransitionEnded
    {
        add => Hierarchy.HistoryTransitionEnded += value;
        remove => Hierarchy.HistoryTransitionEnded -= value;
    }

    public bool IsShrankToSafeArea => Hierarchy.IsShrankToSafeArea;

    public bool IsHistoryInTransition => Hierarchy.IsHistoryInTransition;

    public bool IsFocusInTransition => Hierarchy.IsFocusInTransition;

    public IWindow? GetCurrentFocusedWindow() => Hierarchy.CurrentFocusedWindow;

    public IWindow? GetTopHistoryWindow() => Hierarchy.TopHistoryWindow;

    public List<IWindow> GetWindowsHistory() => Hierarchy.WindowsHistory;

    public IWindow? HideCurrentFocusedWindow() => Hierarchy.HideCurrentFocusedWindow();

    public void DropWindowsFromGroup(string groupKey) => Hierarchy.DropWindowsFromGroup(groupKey);

    /// <summary>
    /// Only an IHistoryTrigger can enter the history. An unknown key and a window of another kind
    /// are logged with different messages, and in both cases the history stays as it was.
    /// </summary>
    public void PushWindowToHistory(string windowKey)
    {
        var window = GetWindow(windowKey);
        if (window is IHistoryTrigger trigger)
            Hierarchy.AddWindowToHistory(trigger);
        else if (window is null)
            Log.Error($"Can't push window '{windowKey}' to the history, because it can't be found in Core!");
        else
            Log.Error($"Can't push window '{windowKey}' to the history, because it's not valid history trigger");
    }

    public void RemoveWindowFromHistory(IHistoryTrigger window) => Hierarchy.RemoveWindowFromHistory(window);

    public IWindow? GetWindow(string key) => Hierarchy.GetWindow(key);

    /// <summary>
    /// Null when no window matches; among several, the hierarchy's own order decides.
    /// </summary>
    public IWindow? GetWindow(Type type) => Hierarchy.GetWindows(type).FirstOrDefault();

    public T? GetWindow<T>() where T : class => Hierarchy.GetWindow<T>();

    public T? GetWindow<T>(string key) where T : class => Hierarchy.GetWindow<T>(key);

    /// <summary>
    /// UnloadAllWindows and OnSceneUnloaded remove windows from the hierarchy while looping over
    /// this list, so it must not be the live collection.
    /// </summary>
    public List<IWindow> GetWindows() => Hierarchy.GetWindows();

    public List<IWindow> GetWindows(Type type) => Hierarchy.GetWindows(type);

    public List<T> GetWindows<T>() where T : class => Hierarchy.GetWindows<T>();

    /// <summary>
    /// An unknown key gives null without a log entry, unlike in PushWindowToHistory.
    /// </summary>
    public IWindow? ShowWindow(string key)
    {
        var window = GetWindow(key);
        window?.Show();
        return window;
    }

    /// <summary>
    /// Returns the window that was asked to hide, whereas HideCurrentFocusedWindow returns the one
    /// expected on top afterwards.
    /// </summary>
    public IWindow? HideWindow(string key)
    {
        var window = GetWindow(key);
        window?.Hide();
        return window;
    }
}
