using System.Collections;

namespace Vantor;

/// <summary>The clock of code that is not a component: frame and application events, timers and routines.</summary>
[ServiceTypeKey(ServiceTypeKeys.PulsorHost, "Vantor.Kessa.PulsorHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IPulsorHostService : ICoreService
{
    event Action? Update;

    event Action? LateUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    /// <summary>Calls back once after seconds of unscaled time, and never in this frame.</summary>
    void InvokeAfterRealtime(Action? callback, float time);

    /// <summary>Calls back once after seconds of scaled time, and never in this frame.</summary>
    void InvokeAfter(Action? callback, float time);

    /// <summary>Stops the latest timer of a callback.</summary>
    void CancelInvokeAfter(Action callback);

    /// <summary>
    /// Takes the routine's first step inside the call. Answers null while the service is not running.
    /// </summary>
    Routine? StartCoroutine(IEnumerator routine);

    /// <summary>Starts a routine and calls back after its end, unless it is stopped first.</summary>
    Routine? StartCoroutine(IEnumerator routine, Action<IEnumerator>? callback);

    void StopCoroutine(IEnumerator routine);
}
