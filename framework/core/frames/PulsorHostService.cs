/*
 * Gives code outside the scene frame events, timers and routines by way of one HostPulsor
 * component. Event subscriptions go straight to that component, and timers and routines with a
 * callback are wrapped in iterators that it runs. Initialize puts it on an object that survives
 * scene loads. Deinitialize swaps in a fresh one, so subscriptions end with the old one.
 */
using System.Collections;
using Vantor.Logging;

namespace Vantor.Kessa;

/// <summary>The frame host: one persistent object that pulses and carries everybody's routines.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Vantor.Kessa.PulsorHost")]
public sealed class PulsorHostService : CoreService, IPulsorHostService
{
    /// <summary>
    /// Maps the caller's routine to the wrapper that runs it, as StopCoroutine is given the former
    /// and must stop the latter.
    /// </summary>
    private readonly Dictionary<IEnumerator, IEnumerator> wrappersByRoutine = [];
    private readonly Dictionary<Action, IEnumerator> timersByCallback = [];
    private HostPulsor behaviour = new();

    /// <summary>
    /// Also marks the queue as dispatched, which keeps ExecuteOnMainThread from warning before the
    /// first frame.
    /// </summary>
    public PulsorHostService() => ThreadUtility.InvokeAwaitingCallbacks();

    public event Action? Update
    {
        add => behaviour.UpdateEvent += value;
        remove => behaviour.UpdateEvent -= value;
    }

    public event Action? LateUpdate
    {
        add => behaviour.LateUpdateEvent += value;
        remove => behaviour.LateUpdateEvent -= value;
    }

    public event Action<bool>? ApplicationPause
    {
        add => behaviour.ApplicationPauseEvent += value;
        remove => behaviour.ApplicationPauseEvent -= value;
    }

    public event Action<bool>? ApplicationFocus
    {
        add => behaviour.ApplicationFocusEvent += value;
        remove => behaviour.ApplicationFocusEvent -= value;
    }

    public event Action? ApplicationQuit
    {
        add => behaviour.ApplicationQuitEvent += value;
        remove => behaviour.ApplicationQuitEvent -= value;
    }

    public event Action? Disable
    {
        add => behaviour.DisableEvent += value;
        remove => behaviour.DisableEvent -= value;
    }

    public void InvokeAfterRealtime(Action? callback, float time) => StartTimer(callback, time, isScaled: false);

    public void InvokeAfter(Action? callback, float time) => StartTimer(callback, time, isScaled: true);

    public void CancelInvokeAfter(Action callback)
    {
        if (timersByCallback.Remove(callback, out var timer))
            StopCoroutine(timer);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Routine? StartCoroutine(IEnumerator routine) => behaviour.IsInPlay ? behaviour.StartRoutine(routine) : null;

    /// <summary>
    /// The wrapper is recorded before it starts, since the start already takes its first step.
    /// </summary>
    public Routine? StartCoroutine(IEnumerator routine, Action<IEnumerator>? callback) =>
        behaviour.IsInPlay ? StartCoroutine(wrappersByRoutine[routine] = RunThenCall(routine, callback)) : null;

    public void StopCoroutine(IEnumerator routine)
    {
        if (wrappersByRoutine.Remove(routine, out var wrapper))
            behaviour.StopRoutine(wrapper);
        // A routine started without a callback has no wrapper and is stopped here alone.
        behaviour.StopRoutine(routine);
    }

    protected override void Initialize()
    {
        var host = new SceneObject("PulsorHost");
        host.Add(behaviour);
        host.KeepAcrossLoads();
    }

    protected override void Deinitialize()
    {
        var retired = behaviour;
        // Swapped before the old one is switched off, so that a Disable handler that subscribes
        // anew reaches the next component.
        behaviour = new HostPulsor();
        wrappersByRoutine.Clear();
        retired.StopAllRoutines();
        retired.SwitchedOn = false;
        retired.Owner.Destroy();
    }

    private IEnumerator RunThenCall(IEnumerator routine, Action<IEnumerator>? callback)
    {
        yield return routine;
        wrappersByRoutine.Remove(routine);
        callback?.Invoke(routine);
    }

    private void StartTimer(Action? callback, float seconds, bool isScaled)
    {
        if (callback is not null)
            StartCoroutine(timersByCallback[callback] = Timer(callback, seconds, isScaled));
    }

    /// <summary>
    /// Adds up fractions of the wait and yields before testing them: with 0.5 seconds and frames of
    /// 0.2, progress is 0.4, 0.8, 1.2 and the callback comes in the third frame after the start. A
    /// wait of zero or less adds 1 at once, which leaves one yield.
    /// </summary>
    private IEnumerator Timer(Action callback, float seconds, bool isScaled)
    {
        var progress = 0f;
        do
        {
            progress += seconds > 0 ? (isScaled ? Time.Delta : Time.UnscaledDelta) / seconds : 1;
            yield return null;
        }
        while (progress < 1);

        // Removed first, so that a callback which starts its own timer again keeps the new entry.
        timersByCallback.Remove(callback);
        callback();
    }
}
