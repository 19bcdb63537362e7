namespace Tarnwick.Content.Scenery;

/// <summary>The cove's sand and water, laid out in bands that follow its shore.</summary>
internal static class Lagoon
{
    /// <summary>The height of the water.</summary>
    public const float Level = -0.06f;

    private const int Spokes = 72;
    private const uint DrySand = 0xF7DA9B;

    /// <summary>How far from the middle of the green the dry sand reaches, by bearing.</summary>
    private static readonly Curve shore = Curve.Through(
        (-155, 14), (-60, 34), (-20, 33), (-8, 29), (-1, 15), (7, 8.8f), (20, 7.8f), (33, 7.9f), (46, 6.4f), (60, 5.9f),
        (80, 6.2f), (110, 7), (207, 14));

    public static bool IsDry(Vector3 point, float margin) =>
        Compass.DistanceOf(point) < shore.Evaluate(Compass.BearingOf(point)) - margin;

    public static Shape Sand()
    {
        var dry = new Shape(builder =>
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
                builder.AddFace(Vector3.UnitY, Compass.Hub, Offshore(spoke, 0, 0), Offshore(spoke + 1, 0, 0));
        });
        var wind = new Scatter(seed: 9) { Allows = point => IsDry(point, margin: 0.7f), Turns = (5, 45) };
        return wind.OverGreen(120, Ripple()) + dry.Painted(DrySand)
            + Band(0, Level - 0.01f, (0, DrySand), (0.15f, 0xE6C283), (0.9f, 0xD9B67C));
    }

    public static Shape Water() => Band(
        Level,
        Level,
        (0.5f, 0xA6F5E0), (1.8f, 0x55E6D6), (5, 0x22D0D4), (13, 0x14B4DA), (40, 0x1690DA), (240, 0x4FB0EA));

    /// <summary>The foam at the water's edge, and the crests further out.</summary>
    public static Shape Surf()
    {
        const float height = Level + 0.02f;
        var crest = Ground.Lying(Outlines.Of((-0.5f, 0), (-0.1f, -0.08f), (0.5f, 0), (0.1f, 0.08f))).Painted(0xD5FBFA);
        var crests = Shape.Repeat(90, i =>
        {
            var distance = 1.5f + 34 * MathF.Pow(Noise.Grain(i), 2);
            var spoke = Spokes * (0.38f + 0.36f * Noise.Grain(i, 1));
            return crest.Scaled(0.6f + distance / 12, 1, 0.7f + distance / 4)
                .Turned(0, Ground.BearingOf(spoke / Spokes), 0)
                .At(Offshore(spoke, distance, height));
        });
        return crests + Band(height, height, (0.3f, 0xFFFFFF), (0.85f, 0xFFFFFF))
            + Band(height, height, (1.5f, 0xD5FBFA), (1.68f, 0xD5FBFA));
    }

    /// <summary>A wavy line that the wind has drawn in the sand.</summary>
    private static Shape Ripple()
    {
        var crest = Enumerable.Range(-4, 9)
            .Select(i => new Vector2(i * 0.075f, 0.025f * MathF.Sin(i * 1.1f)))
            .ToArray();
        var trough = crest[1..^1].Select(point => point with { Y = point.Y - 0.035f + 0.1f * Math.Abs(point.X) });
        return Ground.Lying([.. crest, .. trough.Reverse()]).Painted(0xEAC581);
    }

    private static Vector3 Offshore(float spoke, float distance, float height)
    {
        var bearing = Ground.BearingOf(spoke / Spokes);
        var scallop = 0.16f * Math.Min(Math.Abs(distance), 1) * MathF.Sin(spoke * 1.3f + distance);
        return Compass.Spot(bearing, shore.Evaluate(bearing) + distance + scallop, height);
    }

    /// <summary>A belt round the shore whose colours run into each other, by distance from the dry sand.</summary>
    private static Shape Band(float innerY, float outerY, params (float Distance, uint Color)[] stops) => new(builder =>
    {
        for (var stop = 1; stop < stops.Length; stop++)
        {
            for (var i = 0; i < Spokes; i++)
                builder.AddFan(Corner(i, stop - 1), Corner(i + 1, stop - 1), Corner(i + 1, stop), Corner(i, stop));
        }

        Vertex Corner(int spoke, int stop) => new(
            Offshore(spoke, stops[stop].Distance, stop == stops.Length - 1 ? outerY : innerY),
            Vector3.UnitY,
            Color.Hex(stops[stop].Color));
    });
}
