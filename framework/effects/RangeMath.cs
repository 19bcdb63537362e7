namespace Vantor.Effects;

/// <summary>Maps values from one range to another.</summary>
public static class RangeMath
{
    private const float NarrowestRange = 0.001f;

    extension(Math)
    {
        /// <summary>The value that lies in the target range as <paramref name="t"/> lies in the base range.</summary>
        public static float TransformedLerp(
            float baseMin, float baseMax, float targetMin, float targetMax, float t, bool clampInput)
        {
            if (Math.Abs(baseMin - baseMax) <= float.Epsilon)
                baseMax += NarrowestRange;
            var share = (t - baseMin) / (baseMax - baseMin);
            return targetMin + (targetMax - targetMin) * (clampInput ? Maths.Clamp01(share) : share);
        }
    }
}
