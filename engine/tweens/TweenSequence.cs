namespace Kessa;

/// <summary>A handle on tweens that play one after another; like a <see cref="Tween"/>, it is safe to keep.</summary>
public readonly struct TweenSequence
{
    private readonly SequenceJob? job;
    private readonly int life;

    internal TweenSequence(SequenceJob job) => (this.job, life) = (job, job.Life);

    private SequenceJob? Job => job?.Life == life ? job : null;

    /// <summary>Takes over a tween that was just started. It reads its start value when its turn comes.</summary>
    public TweenSequence Append(Tween step)
    {
        if (Job is { } sequence)
            sequence.Append(step);
        else
            step.Stop();
        return this;
    }

    public TweenSequence AppendInterval(float seconds) => Append(Tweens.Start(null, null, default, seconds));

    /// <summary>Called after the last step; not when any step is stopped or loses its target.</summary>
    public TweenSequence OnComplete(Action callback)
    {
        Job?.Completed = callback;
        return this;
    }
}
