namespace Tarnwick.Content.Scenery;

/// <summary>Repeatable irregularity, from 0 to 1.</summary>
internal static class Noise
{
    /// <summary>Unrelated from one pair of numbers to the next.</summary>
    public static float Grain(int a, int b = 0)
    {
        var hash = (uint)(a * 374761393 + b * 668265263 + 1013904223);
        hash = (hash ^ hash >> 13) * 1274126177u;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Rolls smoothly over the ground, with swells about <paramref name="size"/> metres across.</summary>
    public static float Swell(Vector3 point, float size)
    {
        var (x, z) = (point.X / size, point.Z / size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        return float.Lerp(Across(row), Across(row + 1), Ramp(row, row + 1, z));

        float Across(int line) => float.Lerp(Grain(column, line), Grain(column + 1, line), Ramp(column, column + 1, x));
    }

    /// <summary>Rises gently from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Maths.InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }
}
