namespace Kessa;

/// <summary>
/// A span of time for a routine to yield; one wait can be yielded any number of times. A routine may also yield null
/// (one frame), a <see cref="Routine"/>, a nested sequence of steps or a <see cref="WaitObject"/>.
/// </summary>
public sealed class Wait
{
    private Wait(float duration, bool isScaled)
    {
        Duration = duration;
        IsScaled = isScaled;
    }

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0, isScaled: false);

    internal float Duration { get; }

    private bool IsScaled { get; }

    internal double Now => IsScaled ? Time.Now : Time.UnscaledNow;

    public static Wait Seconds(float seconds) => new(seconds, isScaled: true);

    public static Wait RealSeconds(float seconds) => new(seconds, isScaled: false);
}
