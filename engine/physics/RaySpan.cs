/*
 * Colliders build their shapes by intersecting slabs and balls with the & operator, and
 * Collider.Cast reads the result. Enter and Exit count multiples of the direction, which need not
 * have unit length.
 */
namespace Kessa;

/// <summary>The stretch of a line inside a convex shape, with the shape's normal where the line enters.</summary>
internal readonly record struct RaySpan(float Enter, float Exit, Vector3 Normal)
{
    private static readonly RaySpan whole = new(float.NegativeInfinity, float.PositiveInfinity, default);
    /// <summary>
    /// Enter lies above Exit, and stays so through every intersection.
    /// </summary>
    private static readonly RaySpan empty = new(float.PositiveInfinity, float.NegativeInfinity, default);

    /// <summary>
    /// A line that starts inside the shape has a negative Enter, so it counts as a miss.
    /// </summary>
    public bool IsEnteredAhead => Enter >= 0 && Enter <= Exit;

    /// <summary>Between two planes across an axis, <paramref name="thickness"/> apart.</summary>
    public static RaySpan InSlab(Vector3 origin, Vector3 direction, Vector3 axis, float thickness)
    {
        var (from, pace) = (Vector3.Dot(origin, axis), Vector3.Dot(direction, axis));
        if (pace == 0)
            return Math.Abs(from) <= thickness / 2 ? whole : empty;
        // From -5 at pace 1 through thickness 2, middle is 5 and half is 1: the span runs from 4
        // to 6.
        var (middle, half) = (-from / pace, thickness / 2 / Math.Abs(pace));
        return new RaySpan(middle - half, middle + half, pace > 0 ? -axis : axis);
    }

    /// <summary>Within a radius of zero.</summary>
    public static RaySpan InBall(Vector3 origin, Vector3 direction, float radius)
    {
        var paceSquared = direction.LengthSquared();
        if (paceSquared == 0)
            return origin.Length() <= radius ? whole : empty;
        var middle = -Vector3.Dot(origin, direction) / paceSquared;
        // Squared half chord, measured at the line's point nearest to the centre; negative means
        // the line passes outside.
        var depthSquared = radius * radius - (origin + direction * middle).LengthSquared();
        if (depthSquared < 0)
            return empty;
        var half = MathF.Sqrt(depthSquared / paceSquared);
        // The normal is the entry point itself, as long as the radius; Collider.Cast normalizes
        // it.
        return new RaySpan(middle - half, middle + half, origin + direction * (middle - half));
    }

    /// <summary>Inside both shapes.</summary>
    public static RaySpan operator &(RaySpan left, RaySpan right) =>
        (left.Enter >= right.Enter ? left : right) with { Exit = Math.Min(left.Exit, right.Exit) };
}
