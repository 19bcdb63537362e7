namespace Tarnwick.Content;

/// <summary>Flat figures about the origin, to be extruded or turned on a lathe.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector2[] Rectangle(float width, float height) =>
        Of((width / 2, height / 2), (-width / 2, height / 2), (-width / 2, -height / 2), (width / 2, -height / 2));

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int cornerSteps = 3) =>
    [
        .. Rectangle(width - 2 * radius, height - 2 * radius).SelectMany((center, corner) =>
            Arc(radius, corner * 90, corner * 90 + 90, cornerSteps).Select(point => center + point)),
    ];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 24) => [.. Arc(radius, 90, 450, sides).Take(sides)];

    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>Points along a circle, counter-clockwise from the x axis, both ends included.</summary>
    public static IEnumerable<Vector2> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi) * radius);

    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() >= 0
            ? [.. outline]
            : [.. outline.Reverse()];

    /// <summary>A counter-clockwise outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Count - 1) % outline.Count], point);
            var after = Inward(point, outline[(i + 1) % outline.Count]);

            // The limit keeps a sharp tip from shooting through the far side.
            return point + (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.2f);
        }),
    ];

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector3(from.Y - to.Y, to.X - from.X, 0).Normalized.XY;
}
