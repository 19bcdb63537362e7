namespace Tarnwick.Content.Scenery;

/// <summary>
/// Positions by bearing (degrees from z towards x) and distance from the middle of the green on which the rounds are
/// played. The player sees the bearings from about -25 to 80, and needs the first 7 metres of them clear.
/// </summary>
internal static class Compass
{
    public static Vector3 Hub => new(1.5f, 0, 6);

    /// <summary>The bearings that have to be furnished: those in view, with a margin.</summary>
    public static FloatRange Vista => (-42, 92);

    public static Vector3 Heading(float bearing)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new Vector3(sin, 0, cos);
    }

    public static Vector3 Spot(float bearing, float distance, float height = 0) =>
        (Hub + Heading(bearing) * distance) with { Y = height };

    public static float BearingOf(Vector3 point) =>
        float.RadiansToDegrees(MathF.Atan2(point.X - Hub.X, point.Z - Hub.Z));

    public static float DistanceOf(Vector3 point) => ((point - Hub) with { Y = 0 }).Length();

    /// <summary>Stands a prop on a spot with its front, which is towards -z, turned to the green.</summary>
    public static Shape Placed(this Shape prop, float bearing, float distance, float turn = 0, float height = 0) =>
        prop.Turned(0, bearing + turn, 0).At(Spot(bearing, distance, height));

    /// <summary>Joins each spot of a row to the next.</summary>
    public static Shape Along(IReadOnlyList<Vector3> spots, Func<Vector3, Vector3, Shape> span) =>
        Shape.Repeat(spots.Count - 1, i => span(spots[i], spots[i + 1]));

    /// <summary>Evenly spaced spots on a circle about the green, from one bearing to another.</summary>
    public static Vector3[] Arc(float from, float to, float distance, int spans) =>
    [
        .. Enumerable.Range(0, spans + 1).Select(i => Spot(float.Lerp(from, to, (float)i / spans), distance)),
    ];
}
