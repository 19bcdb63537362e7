/*
 * Plays queued tweens as one running job, handing the time that a finished step leaves over to the
 * next. Steps are kept as handles, so one that was stopped elsewhere shows as not running and ends
 * the sequence. Stop empties the queue before the job is pooled.
 */
namespace Kessa;

/// <summary>Advances tweens one after another, and ends silently when one of them does.</summary>
internal sealed class SequenceJob : TweenJob
{
    private static readonly Stack<SequenceJob> pool = [];

    private readonly Queue<Tween> steps = [];

    public static SequenceJob Rent() => pool.TryPop(out var idle) ? idle : new SequenceJob();

    public void Append(Tween step)
    {
        if (step.Job is not { } job)
            return;
        // Only the sequence may advance the step now; left in the list, it would move twice a
        // frame.
        Tweens.Running.Remove(job);
        steps.Enqueue(step);
    }

    public override bool Moves(EngineObject target)
    {
        foreach (var step in steps)
        {
            if (step.Job?.Moves(target) == true)
                return true;
        }

        return false;
    }

    public override float? Advance(float seconds)
    {
        var life = Life;
        while (steps.TryPeek(out var step))
        {
            var leftOver = step.Job?.Advance(seconds);
            // A step's callback may have stopped this sequence, which is then already in the pool
            // or in use again.
            if (Life != life)
                return null;
            if (leftOver is null)
            {
                if (!step.IsRunning)
                    Stop();
                return null;
            }

            steps.Dequeue();
            seconds = leftOver.Value;
        }

        Complete();
        return seconds;
    }

    public override void Stop()
    {
        base.Stop();
        while (steps.TryDequeue(out var step))
            step.Stop();
        pool.Push(this);
    }
}
