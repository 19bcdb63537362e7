using System.Runtime.ExceptionServices;
using System.Threading;

namespace Vantor;

/// <summary>Brings work from other threads to the main thread, where the frame host runs it once a frame.</summary>
public static class ThreadUtility
{
    private static Action? awaitingCallbacks;
    private static bool wasDispatched;
    private static int mainThreadId;

    static ThreadUtility() => StaticState.OnReset(() => (awaitingCallbacks, wasDispatched) = (null, false));

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    [LoadHook(Order = -1)]
    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Calls back at once on the main thread, and in the next frame from any other.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;
        if (!IsMainThread)
        {
            Enqueue(callback);
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning(
                "The main thread dispatcher method was never called. Make sure that the method "
                + "ThreadUtility.InvokeAwaitingCallbacks is invoked, or that PulsorHost service is installed for "
                + "Kessa.");
        }

        callback();
    }

    /// <summary>
    /// Runs all that is queued, in order. What a callback throws is passed on after the others have run.
    /// </summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        List<Exception>? failures = null;
        foreach (var callback in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref awaitingCallbacks, null)))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                (failures ??= []).Add(exception);
            }
        }

        if (failures is not null)
            ExceptionDispatchInfo.Throw(failures is [var only] ? only : new AggregateException(failures));
    }

    private static void Enqueue(Action callback)
    {
        Action? seen;
        do
        {
            seen = Volatile.Read(ref awaitingCallbacks);
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref awaitingCallbacks, seen + callback, seen), seen));
    }
}
