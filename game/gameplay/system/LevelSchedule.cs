using System.Collections;
using Vantor;

namespace Tarnwick.GameSystem;

/// <summary>The timers and routines that one level runs on the frame host. None of them outlives the level.</summary>
public sealed class LevelSchedule
{
    private readonly List<Routine> routines = [];
    private readonly List<(Action Callback, Action Timer)> timers = [];
    private bool isClosed;

    // The frame host that runs this level's timers and routines, taken at their first use.
    private IPulsorHostService? host;

    private IPulsorHostService Host => host ??= Core.Require<IPulsorHostService>();

    public Routine? Start(IEnumerator steps)
    {
        if (isClosed || Host.StartCoroutine(steps) is not { } routine)
            return null;
        routines.RemoveAll(static each => !each.IsRunning);
        routines.Add(routine);
        return routine;
    }

    /// <summary>Calls back after a span of game time.</summary>
    public void InvokeAfter(Action callback, float seconds)
    {
        if (isClosed)
            return;

        // The frame host knows a timer by its delegate, so each gets one of its own.
        timers.Add((callback, Timer));
        Host.InvokeAfter(Timer, seconds);

        void Timer()
        {
            timers.Remove((callback, Timer));
            callback();
        }
    }

    /// <summary>Cancels every pending call of a callback, if there is any.</summary>
    public void Cancel(Action callback) => CancelTimers(timer => timer.Callback == callback);

    /// <summary>Stops everything and starts nothing more.</summary>
    public void Close()
    {
        isClosed = true;
        CancelTimers(_ => true);
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    private void CancelTimers(Predicate<(Action Callback, Action Timer)> match)
    {
        foreach (var (_, timer) in timers.FindAll(match))
            host?.CancelInvokeAfter(timer);
        timers.RemoveAll(match);
    }
}
