namespace Kessa;

/// <summary>
/// Starts tweens and steps them, in the order they were started. A tween reads its start value when it begins and ends
/// silently when its target is destroyed.
/// </summary>
public static class Tweens
{
    static Tweens() => StaticState.OnReset(() =>
    {
        foreach (var job in Running)
            job.Stop();
        DefaultClock = TweenClock.Scaled;
    });

    /// <summary>The clock that new tweens follow.</summary>
    public static TweenClock DefaultClock { get; set; }

    /// <summary>How many are running; a sequence counts as one.</summary>
    public static int Count => Running.Count;

    internal static Roster<TweenJob> Running { get; } = new();

    // The frame that stops time does not count either: a tween of the time scale would undo the stop.
    private static float ScaledDelta => Time.Scale == 0 ? 0 : Time.Delta;

    public static Tween To(
        Func<float> get, Action<float> set, float goal, float seconds, EngineObject? target = null) =>
        Start(target, new(_ => Vector4.UnitX * get(), (_, value) => set(value.X)), Vector4.UnitX * goal, seconds);

    public static TweenSequence Sequence() => new(Run(SequenceJob.Rent()));

    /// <summary>Stops every tween of this target, and every sequence that has such a tween still to finish.</summary>
    public static void StopTweens(this EngineObject target)
    {
        foreach (var job in Running)
        {
            if (job.Moves(target))
                job.Stop();
        }
    }

    internal static Tween Start(EngineObject? target, TweenChannel? channel, Vector4 goal, float seconds) =>
        new(Run(ValueJob.Rent(target, channel, goal, seconds)));

    internal static void Step()
    {
        var scaledDelta = ScaledDelta;
        foreach (var job in Running)
        {
            var life = job.Life;
            try
            {
                job.Advance(job.Clock == TweenClock.Real ? Time.UnscaledDelta : scaledDelta);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
                if (job.Life == life)
                    job.Stop();
            }
        }
    }

    private static T Run<T>(T job) where T : TweenJob
    {
        job.Clock = DefaultClock;
        Running.Add(job);
        return job;
    }
}
