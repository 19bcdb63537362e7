namespace Kessa;

/// <summary>Work that the engine finishes in a later frame. A routine may yield it to wait for its end.</summary>
public class AsyncOperation : WaitObject
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected internal set; }

    public bool IsDone { get; private set; }

    public sealed override bool KeepWaiting => !IsDone;

    /// <summary>Raised once, when it ends.</summary>
    public event Action? Completed;

    protected internal void Complete()
    {
        if (IsDone)
            return;
        Progress = 1;
        IsDone = true;
        Guard.Run(Completed);
    }
}
