using System.Collections;

namespace Kessa;

/// <summary>A sequence of steps spread over frames. What a step yields says when the next one is due.</summary>
public sealed class Routine
{
    private object? awaited;
    private Routine? nested;
    private Routine? waiter;
    private double dueAt;
    private int lastStepFrame;

    internal Routine(Component host, IEnumerator steps, bool isRunning)
    {
        Host = host;
        Steps = steps;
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
        nested?.Stop();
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
        try
        {
            if ((mustAsk && IsWaiting()) || !IsRunning)
                return;
            lastStepFrame = Time.FrameCount;
            if (Steps.MoveNext())
            {
                Await(Steps.Current);
                return;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        Stop();
        if (waiter?.awaited == this)
            waiter.StepIfDue();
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
        if (!IsRunning)
            return;
        nested = yielded is IEnumerator steps ? Routines.Start(Host, steps) : null;
        if (!IsRunning)
            nested?.Stop();

        awaited = nested ?? yielded;
        if (awaited is Wait wait)
            dueAt = wait.Now + wait.Duration;
        else if (awaited is Routine other)
            other.waiter ??= this;
    }
}
