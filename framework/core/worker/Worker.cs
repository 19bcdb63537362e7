using System.Collections;

namespace Vantor.Worker;

/// <summary>Runs tasks one after another, and aborts waiting tasks that later ones make pointless.</summary>
public class Worker<T>
    where T : Task
{
    private readonly Semaphore semaphore = new();
    private readonly ManagedQueue<T> tasks = new();
    private bool isProcessing;

    public Worker() => semaphore.Unlocked += TryToRun;

    /// <summary>The tasks that wait, without the running one.</summary>
    public IReadOnlyCollection<T> Tasks => tasks.List;

    public int LockDepth => semaphore.Value;

    public bool IsLocked => semaphore.IsLocked;

    public T? CurrentTask { get; private set; }

    /// <summary>Queues a task. On an idle worker it begins inside this call.</summary>
    /// <returns>False when it waits already, or would only repeat the running task.</returns>
    public bool RegisterTask(T newTask)
    {
        if (tasks.Count == 0 && CurrentTask?.IsTheSameAs(newTask) == true)
            return false;
        if (tasks.Contains(newTask))
        {
            Log.Error("Task already registered!");
            return false;
        }

        tasks.Enqueue(newTask);
        TryToRun();
        return true;
    }

    public void RemoveTask(Predicate<T> predicate) => tasks.RemoveAllMatching(predicate);

    public void ClearTasks() => tasks.Clear();

    /// <summary>Holds back the waiting tasks; the running one goes on.</summary>
    public void Lock() => semaphore.Raise();

    public void Unlock() => semaphore.Release();

    private void TryToRun()
    {
        if (!IsLocked && !isProcessing && tasks.Count > 0)
            Core.PulsorHost.StartCoroutine(Process());
    }

    private IEnumerator Process()
    {
        isProcessing = true;
        try
        {
            while (tasks.Count > 0)
            {
                if (IsLocked)
                {
                    yield return null;
                }
                else if (TakeNextTask() is { } task)
                {
                    var hasBegun = Begin(task);
                    while (hasBegun && !task.IsFinished)
                        yield return null;
                    CurrentTask = null;
                }
            }
        }
        finally
        {
            // A task that throws ends this routine; the next registration must be able to start another.
            CurrentTask = null;
            isProcessing = false;
        }
    }

    private bool Begin(T task)
    {
        CurrentTask = task;
        var isValid = task.IsValidTask();
        if (isValid)
            task.Execute();
        else
            task.Abort();
        return isValid;
    }

    private T? TakeNextTask()
    {
        // A task and its undoing; then A, B, A, of which only the last counts.
        var dropped = new List<T>();
        DropPairs(first => first.Next?.Value.WouldCancel(first.Value) == true, dropped);
        DropPairs(first => first.Next?.Next?.Value.IsTheSameAs(first.Value) == true, dropped);
        if (dropped.Count == 0)
            return tasks.Dequeue();

        // Whoever waits for these may lock the worker or change the queue, so the caller has to look again.
        dropped.ForEach(task => task.Abort());
        return null;
    }

    /// <summary>Drops each matching task together with the one behind it, until none matches.</summary>
    private void DropPairs(Predicate<LinkedListNode<T>> beginsPair, List<T> dropped)
    {
        for (var node = tasks.List.First; node is not null;)
        {
            if (beginsPair(node))
            {
                dropped.AddRange([node.Value, node.Next!.Value]);
                tasks.List.Remove(node.Next);
                tasks.List.Remove(node);
                node = tasks.List.First;
            }
            else
            {
                node = node.Next;
            }
        }
    }
}
