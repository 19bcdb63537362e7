namespace Vantor;

/// <summary>
/// Blocks the application behind the activity window while something outside it is going on. Requests nest: only the
/// first entry and the last exit change anything. Callbacks are told whether they succeeded.
/// </summary>
[ServiceTypeKey(ServiceTypeKeys.Activity, "Vantor.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : IAsyncCoreService
{
    bool IsEntered { get; }

    void Enter(bool withTransition = true, Action<bool>? callback = null);

    void Enter(Action<bool>? callback) => Enter(true, callback);

    void Exit(bool withTransition = true, Action<bool>? callback = null);

    void Exit(Action<bool>? callback) => Exit(true, callback);
}
