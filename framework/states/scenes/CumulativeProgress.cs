namespace Vantor.States;

/// <summary>The progress of an operation from 0 to 1, a share of which may be a running child's.</summary>
public sealed class CumulativeProgress(CumulativeProgress? parentProgress = null)
{
    private float progress;
    private float cumulativeProgress;
    private float subprogressMagnitude;

    public event Action? Changed;

    public event Action<float>? ChangedTo;

    public event Action? Completed;

    public CumulativeProgress? ParentProgress => parentProgress;

    public CumulativeProgress? Subprogress { get; private set; }

    public CumulativeProgress? DeepestSubprogress => Subprogress?.DeepestSubprogress ?? Subprogress;

    /// <summary>Reads its own progress and its child's share; can be written only while no child runs.</summary>
    public float Progress
    {
        get => Math.Min(progress + (Subprogress?.Progress ?? 0) * subprogressMagnitude, 1);
        set
        {
            if (Subprogress is not null)
                Log.Warning("Cannot increase progress while subprogress is active.");
            else
                SetOwn(Clamp(value, "Progress cannot be less than 0.0 or more than 1.0. Passed progress: {0}"));
        }
    }

    /// <summary>Finishes any running child and starts one that is worth <paramref name="magnitude"/>.</summary>
    public CumulativeProgress StartSubprogress(float magnitude)
    {
        FinishSubprogress();
        subprogressMagnitude = Clamp(
            magnitude,
            "Subprogress magnitude inside cumulative progress requires value between 0.0 and 1.0. Passed value: {0}");
        Subprogress = new CumulativeProgress(this);
        Subprogress.Changed += UpdateCumulativeProgress;
        return Subprogress;
    }

    /// <summary>Counts the child's whole share, however far it got.</summary>
    public void FinishSubprogress()
    {
        if (Subprogress is null)
            return;
        Subprogress.Changed -= UpdateCumulativeProgress;
        Subprogress = null;
        Progress = progress + subprogressMagnitude;
    }

    private static float Clamp(float value, string complaint)
    {
        // Shares that add up to 1 rarely do so exactly.
        if (Maths.Approximately(value, 1))
            return 1;
        if (value is < 0 or > 1)
            Log.WarningFormat(complaint, value);
        return Maths.Clamp01(value);
    }

    private void SetOwn(float value)
    {
        if (Maths.Approximately(value, progress))
            return;
        progress = value;
        UpdateCumulativeProgress();
        if (progress >= 1)
            Completed?.Invoke();
    }

    private void UpdateCumulativeProgress()
    {
        var previous = cumulativeProgress;
        cumulativeProgress = Progress;
        if (Maths.Approximately(previous, cumulativeProgress))
            return;
        Changed?.Invoke();
        ChangedTo?.Invoke(cumulativeProgress);
    }
}
