namespace Vantor;

/// <summary>A service that may take frames to start or stop, and says when it is done.</summary>
public interface IAsyncCoreService : ICoreService
{
    event Action? WillInitialize;

    event Action? InitializationSucceeded;

    event Action? InitializationFailed;

    event Action? WillDeinitialize;

    event Action? Deinitialized;
}
