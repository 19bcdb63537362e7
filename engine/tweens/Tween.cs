namespace Kessa;

/// <summary>
/// A handle on a running tween; set it up in the statement that starts it. A handle may be kept: once its tween has
/// ended it does nothing, as does the default handle.
/// </summary>
public readonly struct Tween
{
    private readonly ValueJob? job;
    private readonly int life;

    internal Tween(ValueJob job) => (this.job, life) = (job, job.Life);

    public bool IsRunning => Job is not null;

    internal ValueJob? Job => job?.Life == life ? job : null;

    /// <summary>Replaces the default, out-quad.</summary>
    public Tween Ease(Ease ease)
    {
        Job?.Ease = ease;
        return this;
    }

    /// <summary>Waits before the first loop. The start value is read when the wait is over.</summary>
    public Tween Delay(float seconds)
    {
        Job?.Delay = seconds;
        return this;
    }

    /// <summary>Plays that many times, each from the start value; for ever when the count is negative.</summary>
    public Tween Loops(int count)
    {
        Job?.Loops = count < 0 ? ValueJob.Forever : Math.Max(count, 1);
        return this;
    }

    /// <summary>Plays that many times, every second one backwards: 2 is there and back.</summary>
    public Tween Yoyo(int loops = 2)
    {
        Job?.IsYoyo = true;
        return Loops(loops);
    }

    public Tween YoyoForever() => Yoyo(ValueJob.Forever);

    /// <summary>Takes the number given as its duration for a speed, in units or degrees a second.</summary>
    public Tween SpeedBased(bool speedBased = true)
    {
        Job?.IsSpeedBased = speedBased;
        return this;
    }

    /// <summary>Replaces <see cref="Tweens.DefaultClock"/>.</summary>
    public Tween Clock(TweenClock clock)
    {
        Job?.Clock = clock;
        return this;
    }

    /// <summary>Called after every write, the last included.</summary>
    public Tween OnUpdate(Action callback)
    {
        Job?.Updated = callback;
        return this;
    }

    /// <summary>Called after the last loop; not when it is stopped or loses its target.</summary>
    public Tween OnComplete(Action callback)
    {
        Job?.Completed = callback;
        return this;
    }

    /// <summary>Ends it where it stands.</summary>
    public void Stop() => Job?.Stop();
}
