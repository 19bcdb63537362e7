namespace Kessa;

/// <summary>What stands behind a handle: a tween or sequence that the frame advances. Jobs are used again.</summary>
internal abstract class TweenJob
{
    /// <summary>Counts its lives, so that a handle from an earlier one cannot touch it.</summary>
    public int Life { get; private set; }

    public TweenClock Clock { get; set; }

    public Action? Completed { get; set; }

    /// <summary>Whether it changes <paramref name="target"/>, now or later.</summary>
    public abstract bool Moves(EngineObject target);

    /// <summary>Lets time pass.</summary>
    /// <returns>The seconds left over when it has completed; nothing when it goes on or was stopped.</returns>
    public abstract float? Advance(float seconds);

    /// <summary>Ends it without a callback.</summary>
    public virtual void Stop()
    {
        Life++;
        Completed = null;
        Tweens.Running.Remove(this);
    }

    protected void Complete()
    {
        // Stopped first, so that a callback that starts the next tween finds this one in the pool.
        var completed = Completed;
        Stop();
        Guard.Run(completed);
    }
}
