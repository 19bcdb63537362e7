namespace Vantor.Input;

/// <summary>Keeps the one event system through which the canvases get the player's input.</summary>
[ServiceTypeKey(ServiceTypeKeys.Input, "Vantor.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    /// <summary>Null when the configuration leaves it to the scenes to bring one.</summary>
    EventSystem? EventSystem { get; }
}
