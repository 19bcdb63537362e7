/*
 * Keeps a chain of running operations: the first one registered is the root, and each later one
 * becomes a child of the innermost. A caller sets NextSuboperationMagnitude before it registers a
 * nested operation, and unregisters the innermost first. Only the root reports to the callbacks; a
 * child's progress climbs to it through CumulativeProgress.
 */
namespace Vantor.States;

/// <summary>Measures nested operations as one number: each new one is a share of the innermost.</summary>
public sealed class OperationsProgressTracker(Action<float> rootChangedProgressTo, Action rootCompleted)
{
    private CumulativeProgress? rootProgress;
    private float nextSuboperationMagnitude;

    public bool IsRunning => rootProgress is not null;

    public float Progress => rootProgress?.Progress ?? 0;

    /// <summary>The share of the next nested operation. Reading it uses it up.</summary>
    public float NextSuboperationMagnitude
    {
        get
        {
            var magnitude = nextSuboperationMagnitude;
            if (magnitude <= 0)
                Log.Warning("Next suboperation magnitude was not set! Progress won't be viewed properly!");
            // One share serves one operation. A second read without a new value warns and gives 0,
            // and that child then adds nothing to its parent.
            nextSuboperationMagnitude = 0;
            return magnitude;
        }
        set
        {
            if (nextSuboperationMagnitude > 0)
                Log.Warning("Previous value of \"NextSuboperationMagnitude\" was not consumed!");
            nextSuboperationMagnitude = value;
        }
    }

    private CumulativeProgress? Innermost => rootProgress?.DeepestSubprogress ?? rootProgress;

    public CumulativeProgress RegisterOperation()
    {
        // Innermost has no child of its own, so StartSubprogress cuts nothing off. With the parent
        // at 0.4 and a share of 0.5, a half-finished child makes it read 0.65.
        if (Innermost is { } parent)
            return parent.StartSubprogress(NextSuboperationMagnitude);
        rootProgress = new CumulativeProgress();
        rootProgress.ChangedTo += rootChangedProgressTo;
        rootProgress.Completed += rootCompleted;
        return rootProgress;
    }

    public void UnregisterOperation()
    {
        if (Innermost is { } operation)
            UnregisterOperation(operation);
    }

    public void UnregisterOperation(CumulativeProgress operation)
    {
        if (operation != rootProgress)
        {
            // The parent finishes whichever child it has now, so the operation must still be its
            // current one.
            operation.ParentProgress?.FinishSubprogress();
            return;
        }

        operation.ChangedTo -= rootChangedProgressTo;
        operation.Completed -= rootCompleted;
        rootProgress = null;
    }
}
