namespace Kessa;

/// <summary>A smooth function through keys; level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>A straight line over the time from 0 to 1.</summary>
    public static Curve Linear(float from = 0, float to = 1) =>
        new(new CurveKey(0, from, to - from, to - from), new CurveKey(1, to, to - from, to - from));

    /// <summary>Starts and ends level, over the time from 0 to 1.</summary>
    public static Curve EaseInOut(float from = 0, float to = 1) => new(new CurveKey(0, from), new CurveKey(1, to));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Through(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        float Slope(int from) => from < 0 || from + 1 == points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
