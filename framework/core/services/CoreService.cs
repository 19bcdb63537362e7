namespace Vantor;

/// <summary>The base of services that start and stop inside the call.</summary>
public abstract class CoreService : ICoreService
{
    public bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            ServiceWarnings.AlreadyInitialized(this);
            return;
        }

        Initialize();
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!IsInitialized)
        {
            ServiceWarnings.NotInitialized(this);
            return;
        }

        Deinitialize();
        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
