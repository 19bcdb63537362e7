/*
 * Keeps the roster of running routines and drives it in two passes: Step resumes those whose wait
 * is over, StepEndOfFrame those that yielded Wait.EndOfFrame. Start adds a routine, which takes
 * itself off through Routine.Stop when it ends or is stopped.
 */
using System.Collections;

namespace Kessa;

/// <summary>Steps the running routines, in the order they were started.</summary>
public static class Routines
{
    static Routines() => StaticState.OnReset(Running.Clear);

    public static int Count => Running.Count;

    internal static Roster<Routine> Running { get; } = new();

    internal static Routine Start(Component host, IEnumerator steps)
    {
        if (!host.IsAlive || !host.Owner.IsActive)
        {
            EngineLog.Error($"A routine cannot start on {host}, which is not active.");
            return new Routine(host, steps, isRunning: false);
        }

        var routine = new Routine(host, steps, isRunning: true);
        host.HasRoutines = true;
        Running.Add(routine);
        // Runs up to the first wait before returning, so the routine may already have ended. It
        // must be on the roster first, or one that ends here would be added afterwards and stay.
        routine.Step(mustAsk: false);
        return routine;
    }

    internal static void Stop(Component host, IEnumerator steps)
    {
        foreach (var routine in Running)
        {
            // Matches the outermost sequence by reference; one nested in it is not found.
            if (routine.Host == host && routine.Steps == steps)
                routine.Stop();
        }
    }

    internal static void StopAll(Component host)
    {
        if (!host.HasRoutines)
            return;
        // Starting a routine sets this and a routine's own end leaves it set, so true means only
        // that a scan is needed.
        host.HasRoutines = false;
        foreach (var routine in Running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    internal static void Step()
    {
        foreach (var routine in Running)
            routine.StepIfDue();
    }

    internal static void StepEndOfFrame()
    {
        foreach (var routine in Running)
            routine.StepIfWaitingForEndOfFrame();
    }
}
