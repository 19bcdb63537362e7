/*
 * Rent sets up a pooled job, Advance moves it along, and Stop clears its references and returns it
 * to the pool. The first advance with time past the delay reads the start value; each later one
 * writes a blend of start and goal through the channel. Setters and callbacks may stop the job
 * midway, so Life is compared before it is touched again.
 */
namespace Kessa;

/// <summary>Moves one property from the value it finds to a goal. With no channel it only lets time pass.</summary>
internal sealed class ValueJob : TweenJob
{
    public const int Forever = -1;

    /// <summary>Frame times are rounded; without this a tween could end a frame late.</summary>
    private const double Tolerance = 1e-5;

    private static readonly Stack<ValueJob> pool = new(Enumerable.Range(0, 64).Select(_ => new ValueJob()));

    private EngineObject? target;
    private TweenChannel? channel;
    private Vector4 start;
    private Vector4 goal;
    private float duration;
    private double elapsed;
    private bool hasBegun;

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public int Loops { get; set; }

    public bool IsYoyo { get; set; }

    /// <summary>Whether the duration it was given is a speed.</summary>
    public bool IsSpeedBased { get; set; }

    public Action? Updated { get; set; }

    /// <summary>
    /// A yoyo with an even count ends on a way back, so at the start value.
    /// </summary>
    private float ShareAtEnd => IsYoyo && Loops % 2 == 0 ? 0 : 1;

    public static ValueJob Rent(EngineObject? target, TweenChannel? channel, Vector4 goal, float duration)
    {
        var job = pool.TryPop(out var idle) ? idle : new ValueJob();
        (job.target, job.channel, job.goal, job.duration) = (target, channel, goal, Math.Max(duration, 0));
        (job.Ease, job.Delay, job.Loops, job.elapsed) = (Ease.OutQuad, 0, 1, 0);
        job.IsYoyo = job.IsSpeedBased = job.hasBegun = false;
        return job;
    }

    public override bool Moves(EngineObject target) => this.target == target;

    public override float? Advance(float seconds)
    {
        if (target is { IsAlive: false })
        {
            Stop();
            return null;
        }

        elapsed += seconds;
        var time = elapsed - Delay;
        // A standstill writes nothing and does not begin the tween, even once the delay is over.
        if (seconds == 0 || time < 0)
            return null;

        var life = Life;
        if (!hasBegun)
            Begin();
        // Must follow Begin, which can turn a speed into a duration. Two loops of 0.5 seconds at
        // time 1.1 leave 0.1 for the next step of a sequence.
        var leftOver = Loops == Forever ? double.NegativeInfinity : time - (double)duration * Loops;
        var isOver = leftOver >= -Tolerance;
        channel?.Write(target, start, goal, isOver ? ShareAtEnd : ShareAt(time));
        if (Life == life)
            Guard.Run(Updated);
        if (!isOver || Life != life)
            return null;
        Complete();
        // Ending within the tolerance can leave a tiny negative rest, which must not reach the
        // next step.
        return (float)Math.Max(leftOver, 0);
    }

    public override void Stop()
    {
        base.Stop();
        (target, channel, Updated) = (null, null, null);
        pool.Push(this);
    }

    private void Begin()
    {
        hasBegun = true;
        if (channel is null)
            return;
        start = channel.Read(target);
        // A distance of 10 at speed 5 takes 2 seconds; no distance takes none.
        if (IsSpeedBased)
            duration = channel.Distance(start, goal) is > 0 and var distance ? distance / duration : 0;
    }

    private float ShareAt(double time)
    {
        // Only an endless tween gets here without a duration, and dividing by it would give no
        // usable share.
        if (duration == 0)
            return 1;
        var loops = time / duration;
        var t = (float)(loops % 1);
        // Odd loops of a yoyo run back along the same curve: 1.25 loops give 0.75 before easing.
        return Ease.Apply(IsYoyo && loops % 2 >= 1 ? 1 - t : t);
    }
}
