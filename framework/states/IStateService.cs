namespace Vantor.States;

/// <summary>The application's state machine.</summary>
[ServiceTypeKey(ServiceTypeKeys.States, "Vantor.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    event Action? StartSucceeded;

    event StateSwitchAction? ActiveStateChanged;

    event Action? StateWasLoaded;

    void StartUp();

    void ShutDown(Action? callback);

    void ProcessBackRequest();
}
