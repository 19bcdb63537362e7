using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>
/// The model of all windows: their registry, drawing order, focus, history, modal lock and request queue. A subclass
/// decides where on the screen they hang.
/// </summary>
public abstract partial class Hierarchy
{
    private readonly OrderedDictionary<string, IWindow> windows = [];
    private readonly List<Window> visibleWindows = [];
    private readonly Semaphore modalWindowsSemaphore = new();

    protected Hierarchy()
    {
        modalWindowsSemaphore.Locked += DisableVisibleWindows;
        modalWindowsSemaphore.Unlocked += EnableVisibleWindows;
    }

    public event Action<IWindow>? WindowHidden;

    public event Action<IWindow>? WindowShown;

    public event Action<IWindow>? WindowDisabled;

    public event Action<IWindow>? WindowEnabled;

    public event Action<IWindow>? WindowWillShow;

    public event Action<IWindow>? WindowWillHide;

    public bool IsShrankToSafeArea { get; protected init; }

    public bool IsLockedByModal => modalWindowsSemaphore.IsLocked;

    /// <summary>The render queue: the windows on the screen, the bottom one first.</summary>
    public IReadOnlyList<Window> VisibleWindows => visibleWindows;

    /// <summary>Whether a key is free to use; logs why when it is not.</summary>
    public bool IsValidWindowKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("[ui] A window key is null or empty.");
        else if (windows.ContainsKey(key))
            Log.Error($"[ui] A window with key {key} is already registered in hierarchy.");
        else
            return true;
        return false;
    }

    public void AddWindow(IWindow window)
    {
        windows.Add(window.Key, window);
        window.KeyChanged += MoveToKey;
    }

    /// <summary>Forgets a window. Its requests fail, and whatever it holds is released.</summary>
    public void RemoveWindow(string key)
    {
        if (!windows.Remove(key, out var removed))
            return;
        removed.KeyChanged -= MoveToKey;
        if (removed is Window window)
        {
            window.Unbind();
            TakeOutOfOrder(window);
            AbortRequestsOf(window);
            ShowOrHideEnded(window);
            window.TryDeinitialize();
            RemoveWindowInternal(window);
        }

        FocusTop();
        (removed as ModalWindow)?.ReleaseLock();
    }

    public IWindow? GetWindow(string key) => windows.GetValueOrDefault(key);

    public T? GetWindow<T>() where T : class => windows.Values.OfType<T>().FirstOrDefault();

    public T? GetWindow<T>(string key) where T : class => GetWindow(key) as T;

    public List<IWindow> GetWindows() => [.. windows.Values];

    public List<IWindow> GetWindows(Type type) => [.. windows.Values.Where(type.IsInstanceOfType)];

    public List<T> GetWindows<T>() where T : class => [.. windows.Values.OfType<T>()];

    /// <summary>Puts a window above all that have no higher layer and offset.</summary>
    public void UpdateRenderQueue(Window window)
    {
        visibleWindows.Remove(window);
        var order = (window.RenderLayer, window.RenderOffset);
        var index = visibleWindows.FindIndex(other => (other.RenderLayer, other.RenderOffset).CompareTo(order) > 0);
        if (index < 0)
            index = visibleWindows.Count;
        visibleWindows.Insert(index, window);
        SortWindow(window, index);
    }

    /// <summary>Gives a newly registered window the place where it waits to be shown.</summary>
    public abstract void AssignWindow(Window window);

    public void WindowWasHidden(Window window)
    {
        // The hide's own callback may have shown it again.
        if (window.IsHidden)
        {
            visibleWindows.Remove(window);
            Park(window);
        }

        WindowHidden?.Invoke(window);
    }

    public void WindowWasShown(IWindow window) => WindowShown?.Invoke(window);

    public void WindowWasEnabled(IWindow window) => WindowEnabled?.Invoke(window);

    public void WindowWasDisabled(IWindow window) => WindowDisabled?.Invoke(window);

    public void NotifyWindowWillShow(Window window)
    {
        WindowWillShow?.Invoke(window);
        StartFocusTransition(window);
    }

    public void NotifyWindowWillHide(Window window)
    {
        WindowWillHide?.Invoke(window);
        StartFocusTransition(window);
    }

    /// <summary>Raises the modal lock for a window that is about to show.</summary>
    public void Lock()
    {
        modalWindowsSemaphore.Raise();
        (CurrentFocusedWindow as ModalWindow)?.Disable();
    }

    public void Unlock()
    {
        modalWindowsSemaphore.Release();
        (CurrentFocusedWindow as ModalWindow)?.Enable();
    }

    /// <summary>Places a window that has just taken this position in the render queue.</summary>
    protected abstract void SortWindow(Window window, int index);

    /// <summary>Puts away a window that has hidden and left the render queue.</summary>
    protected abstract void Park(Window window);

    protected virtual void RemoveWindowInternal(Window window) { }

    private void MoveToKey(string oldKey, string newKey)
    {
        if (windows.Remove(oldKey, out var window))
            windows[newKey] = window;
    }

    /// <summary>
    /// Takes a window out of the render queue, the history and the focus stack, with no window reacting.
    /// </summary>
    private void TakeOutOfOrder(Window window)
    {
        visibleWindows.Remove(window);
        if (window is IHistoryTrigger trigger)
            RemoveWindowFromHistory(trigger);
        if (window is IFocusable focusable && focusStack.Remove(focusable))
            TakeFocusFrom(focusable);
    }

    private void DisableVisibleWindows()
    {
        Log.Info("[ui] Locked.");
        foreach (var window in visibleWindows.ToArray())
            window.Disable(new DisableCallArgs { CallType = EnableCallType.UiLock });
    }

    private void EnableVisibleWindows()
    {
        Log.Info("[ui] Unlocked.");
        foreach (var window in visibleWindows.ToArray())
            window.Enable(new EnableCallArgs { CallType = EnableCallType.UiLock });
    }
}
