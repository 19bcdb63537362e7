namespace Kessa;

/// <summary>How a tween spreads its way over its time: In starts gently, Out ends gently, Back overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
}

/// <summary>The curves behind the eases.</summary>
public static class EaseExtensions
{
    /// <summary>Makes the Back eases go a tenth too far.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is done after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
