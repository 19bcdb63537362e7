namespace Vantor;

/// <summary>Waits for an engine operation and reports each new value of its progress.</summary>
public class AsyncOperationYieldInstruction : WaitObject
{
    private readonly AsyncOperation? asyncOperation;
    private float lastCheckedProgress;

    public AsyncOperationYieldInstruction(AsyncOperation? asyncOperation)
    {
        this.asyncOperation = asyncOperation;
        if (asyncOperation is null)
            Log.Error("AsyncOperation that is assigned in the constructor is null. This is not supported.");
    }

    public event Action<float>? ProgressChangedTo;

    public float Progress => asyncOperation?.Progress ?? 0;

    public override bool KeepWaiting
    {
        get
        {
            if (asyncOperation is null)
            {
                Log.Error("AsyncOperation has to be set in the constructor of the AsyncOperationYieldInstruction.");
                return false;
            }

            UpdateProgress();
            return !asyncOperation.IsDone;
        }
    }

    public virtual void UpdateProgress()
    {
        if (Maths.Approximately(Progress, lastCheckedProgress))
            return;
        lastCheckedProgress = Progress;
        ProgressChangedTo?.Invoke(lastCheckedProgress);
    }
}
