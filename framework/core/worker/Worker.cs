using System.Collections;

namespace Vantor.Worker;

/// <summary>Runs tasks one after another; a waiting task and a later one that undoes it are both aborted.</summary>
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
            Core.Require<IPulsorHostService>().StartCoroutine(Process());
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
        // Only a task and its undoing are dropped. What stands between two like tasks (A, B, A) may be another
        // owner's request, which must not be lost, so such a pattern runs as asked; a repeat that has become
        // pointless by its turn fails there.
        var dropped = DropCancellingPairs();
        if (dropped.Count == 0)
            return tasks.Dequeue();

        // Whoever waits for these may lock the worker or change the queue, so the caller has to look again.
        dropped.ForEach(task => task.Abort());
        return null;
    }

    /// <summary>Drops each task that the one behind it undoes, together with that one, until none is left.</summary>
    private List<T> DropCancellingPairs()
    {
        var dropped = new List<T>();
        for (var node = tasks.List.First; node is not null;)
        {
            if (node.Next is { } next && next.Value.WouldCancel(node.Value))
            {
                dropped.AddRange([node.Value, next.Value]);
                tasks.List.Remove(next);
                tasks.List.Remove(node);
                node = tasks.List.First;
            }
            else
            {
                node = node.Next;
            }
        }

        return dropped;
    }
}
