namespace Kessa;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch does not eat the player's time.</summary>
    public const float MaxDelta = 0.1f;

    private static double startedAt;
    private static double lastFrameAt;

    static Time() => StaticState.OnReset(() =>
    {
        Scale = 1;
        Now = UnscaledNow = Delta = UnscaledDelta = FrameCount = 0;
    });

    /// <summary>How fast game time runs; a new value counts from the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static double Now { get; private set; }

    /// <summary>The sum of every <see cref="UnscaledDelta"/> so far.</summary>
    public static double UnscaledNow { get; private set; }

    /// <summary>Time since the start by the host's clock: not scaled, not capped, and moving within a frame.</summary>
    public static double SinceStartup => Application.Setup.Clock.Seconds - startedAt;

    public static int FrameCount { get; private set; }

    internal static void Begin() => startedAt = lastFrameAt = Application.Setup.Clock.Seconds;

    internal static void Advance()
    {
        var now = Application.Setup.Clock.Seconds;
        UnscaledDelta = Math.Min((float)(now - lastFrameAt), MaxDelta);
        Delta = UnscaledDelta * Scale;
        lastFrameAt = now;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }
}
