namespace Vantor;

/// <summary>The base of services that report the end of their start and stop through a callback.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            ServiceWarnings.AlreadyInitialized(this);
            return;
        }

        WillInitialize?.Invoke();
        Initialize(FinishInitialization);
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!IsInitialized)
        {
            ServiceWarnings.NotInitialized(this);
            FinishDeinitialization();
            return;
        }

        WillDeinitialize?.Invoke();
        Deinitialize(FinishDeinitialization);
    }

    /// <param name="onFinished">To be called exactly once, on the main thread, with whether it started.</param>
    protected abstract void Initialize(Action<bool> onFinished);

    /// <param name="onFinished">To be called exactly once, on the main thread.</param>
    protected abstract void Deinitialize(Action onFinished);

    private void FinishInitialization(bool succeeded)
    {
        IsInitialized = succeeded;
        (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    private void FinishDeinitialization()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
