using Vantor.UI.Internal;
using Vantor.Worker;

namespace Vantor.UI;

// The queue in which shows and hides wait their turn, and the drops that go past it.
public abstract partial class Hierarchy
{
    public Worker<UITask> CommandWorker { get; } = new();

    public void CreateShowRequest(UIElement element, ShowCallArgs args) =>
        Enqueue(new UIShowElementTask(element, args));

    public void CreateHideRequest(UIElement element, HideCallArgs args) =>
        Enqueue(new UIHideElementTask(element, args));

    public void CancelShowRequest(UIElement element) => Cancel<UIShowElementTask>(element);

    public void CancelHideRequest(UIElement element) => Cancel<UIHideElementTask>(element);

    /// <summary>Whether a request for the element waits; the running one does not count.</summary>
    public bool HasTasksForElement(UIElement element) => CommandWorker.Tasks.Any(task => task.TargetElement == element);

    /// <summary>Hides a window and takes it out of the focus stack and the history. It stays registered.</summary>
    public void DropWindow(IWindow? window, Action? callback = null)
    {
        if (window is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(window)));
            return;
        }

        CommandWorker.Lock();
        if (window is IHierarchyManagedWindow managed && window is { IsHidden: false, IsHiding: false })
            managed.DropInternal(Finish);
        else
            Finish();

        void Finish()
        {
            FinishDrop(window);
            callback?.Invoke();
        }
    }

    public void DropWindowsFromGroup(string groupKey)
    {
        foreach (var window in GetWindows().Where(window => window.Group == groupKey))
            DropWindow(window);
    }

    private void FinishDrop(IWindow dropped)
    {
        if (dropped is Window { Executing: not ShowCallArgs, IsVisible: false } window)
            TakeOutOfOrder(window);
        CommandWorker.Unlock();

        // While another drop is under way, it is not known yet which window will be left on top.
        if (!CommandWorker.IsLocked)
        {
            if (TopHistoryWindow is { IsHidden: true } hidden)
                hidden.Show();
            else if (TopHistoryWindow is { IsVisible: true, IsEnabled: false } disabled)
                disabled.Enable();
        }

        FocusTop();
    }

    private void Enqueue(UITask task)
    {
        if (!CommandWorker.RegisterTask(task))
            task.Abort();
    }

    private void Cancel<T>(UIElement element) where T : UITask
    {
        var cancelled = CommandWorker.Tasks.Where(task => task is T && task.TargetElement == element).ToList();
        CommandWorker.RemoveTask(cancelled.Contains);
        cancelled.ForEach(task => task.Abort());
    }

    private void AbortRequestsOf(UIElement element)
    {
        Cancel<UITask>(element);
        if (CommandWorker.CurrentTask is { IsFinished: false } running && running.TargetElement == element)
            running.Abort();
        element.AbortRequests();
    }
}
