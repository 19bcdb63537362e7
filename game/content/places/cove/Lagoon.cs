namespace Tarnwick.Content.Scenery;

/// <summary>The cove's sand and water, laid out in bands that follow its shore.</summary>
internal static class Lagoon
{
    /// <summary>The height of the water.</summary>
    public const float Level = -0.06f;

    private const int Spokes = 90;

    /// <summary>How far from the middle of the green the dry sand reaches, by bearing.</summary>
    private static readonly Curve shore = Curve.Through(
        (-155, 14), (-60, 30), (-20, 27), (-8, 21), (0, 13), (7, 8.6f), (20, 7.8f), (33, 7.9f), (46, 6.4f), (60, 5.9f),
        (80, 6.2f), (110, 7), (207, 14));

    public static bool IsDry(Vector3 point) => Compass.DistanceOf(point) < shore.Evaluate(Compass.BearingOf(point)) - 0.2f;

    public static Shape Sand()
    {
        const int rings = 9;
        var dry = Ground.Facets(Spokes / 2, rings, SandColor, (spoke, ring) =>
            Vector3.Lerp(Compass.Hub, Offshore(spoke * 2, 0, 0), (float)ring / rings));
        var ripples = new Scatter(seed: 9) { Allows = point => IsDry(point + Compass.Heading(40) * 0.6f) }
            .OverGreen(30, Ground.Patch(0.42f, 0xFFF2CB, sides: 12));
        return ripples + dry + Band(-0.001f, Level - 0.01f, (-0.4f, 0xFBE3A8), (0.1f, 0xEFCF92), (0.9f, 0xDDBE86));
    }

    public static Shape Water() => Band(
        Level, Level, (0.5f, 0xA6F5E0), (1.8f, 0x55E6D6), (5, 0x22D0D4), (13, 0x14B4DA), (40, 0x1690DA), (260, 0x1A7FD4));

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
                .Turned(0, Ground.BearingOfSpoke(spoke, Spokes), 0)
                .At(Offshore(spoke, distance, height));
        });
        return crests + Band(height, height, (0.3f, 0xFFFFFF), (0.85f, 0xFFFFFF))
            + Band(height, height, (1.5f, 0xD5FBFA), (1.68f, 0xD5FBFA));
    }

    private static Color SandColor(Vector3 point) => Paintwork.Mix(0xF7D99A, 0xFFEAB8, Noise.Swell(point, 2.4f));

    private static Vector3 Offshore(float spoke, float distance, float height)
    {
        var bearing = Ground.BearingOfSpoke(spoke, Spokes);
        var scallop = 0.16f * Math.Min(Math.Abs(distance), 1) * MathF.Sin(spoke * 1.3f + distance);
        return Compass.Spot(bearing, shore.Evaluate(bearing) + distance + scallop, height);
    }

    /// <summary>A belt round the shore whose colours run into each other, by distance from the dry sand.</summary>
    private static Shape Band(float innerHeight, float outerHeight, params (float Distance, uint Color)[] stops) => new(builder =>
    {
        for (var stop = 1; stop < stops.Length; stop++)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
                builder.AddFan(Corner(spoke, stop - 1), Corner(spoke + 1, stop - 1), Corner(spoke + 1, stop), Corner(spoke, stop));
        }

        Vertex Corner(int spoke, int stop) => new(
            Offshore(spoke, stops[stop].Distance, stop == stops.Length - 1 ? outerHeight : innerHeight),
            Vector3.UnitY,
            Color.Hex(stops[stop].Color));
    });
}
