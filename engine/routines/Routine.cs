using System.Collections;

namespace Kessa;

/// <summary>
/// A sequence of steps spread over frames. What a step yields says when the next one is due. Yielding another sequence
/// is like a call: it starts at once, and the caller goes on as soon as it has ended or failed.
/// </summary>
public sealed class Routine
{
    private object? awaited;
    private Stack<IEnumerator>? callers;
    private IEnumerator current;
    private Routine? waiter;
    private double dueAt;
    private int lastStepFrame;

    internal Routine(Component host, IEnumerator steps, bool isRunning)
    {
        Host = host;
        Steps = current = steps;
        IsRunning = isRunning;
    }

    /// <summary>False once it has ended, failed, been stopped or lost its object.</summary>
    public bool IsRunning { get; private set; }

    internal Component Host { get; }

    internal IEnumerator Steps { get; }

    /// <summary>Stops it, with the steps nested in it, where it stands.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Routines.Running.Remove(this);
    }

    internal void StepIfDue()
    {
        if (lastStepFrame != Time.FrameCount && awaited != Wait.EndOfFrame)
            Step(mustAsk: true);
    }

    internal void StepIfWaitingForEndOfFrame()
    {
        if (awaited == Wait.EndOfFrame)
            Step(mustAsk: false);
    }

    internal void Step(bool mustAsk)
    {
        while (IsRunning && !Advance(mustAsk))
        {
            mustAsk = false;
            if (callers is { Count: > 0 })
            {
                current = callers.Pop();
                continue;
            }

            Stop();
            if (waiter?.awaited == this)
                waiter.StepIfDue();
        }
    }

    /// <returns>Whether the innermost sequence is waiting for something, and so has not ended.</returns>
    private bool Advance(bool mustAsk)
    {
        try
        {
            if (mustAsk && IsWaiting())
                return true;
            lastStepFrame = Time.FrameCount;
            while (IsRunning && current.MoveNext())
            {
                if (current.Current is not IEnumerator nested)
                {
                    Await(current.Current);
                    return true;
                }

                (callers ??= []).Push(current);
                current = nested;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        return false;
    }

    private bool IsWaiting() => awaited switch
    {
        Wait wait => wait.Now < dueAt,
        WaitObject condition => condition.KeepWaiting,
        Routine other => other.IsRunning,
        _ => false,
    };

    private void Await(object? yielded)
    {
        awaited = yielded;
        if (awaited is Wait wait)
            dueAt = wait.Now + wait.Duration;
        else if (awaited is Routine other)
            other.waiter ??= this;
    }
}
