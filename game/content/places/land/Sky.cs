namespace Tarnwick.Content.Scenery;

/// <summary>What hangs over a place.</summary>
internal static class Sky
{
    /// <summary>For things too far away for the sun and the haze to change them.</summary>
    public static Material Distant { get; } = new() { Unlit = true, IgnoresFog = true };

    /// <summary>Sunlight from over the player's shoulder in every round.</summary>
    public static Vector3 Sunlight(float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(elevation, 31, 0));

    /// <summary>A ring of clouds that drifts round the green.</summary>
    /// <param name="plumpness">1 for heaped clouds, less for streaks.</param>
    public static Piece Clouds(uint top, uint underside, float plumpness = 1)
    {
        const int count = 36;
        float[] heights = [64, 27, 104, 42, 84];
        var clouds = Shape.Repeat(count, i => Cloud(i, top, underside)
            .Scaled(1, plumpness, 1)
            .Scaled(4.6f + heights[i % 5] / 26 + 2 * Noise.Grain(i))
            .At(0, heights[i % 5] + 8 * Noise.Grain(i, 1), 200 + i % 5 * 6)
            .Turned(0, 360f * i / count, 0));
        return new Piece("Clouds", clouds)
        {
            Material = Distant,
            Position = Compass.Hub,
            Motion = new() { Spin = new(0, 0.22f, 0) },
        };
    }

    /// <summary>A few birds that wheel about a point.</summary>
    public static Piece Birds(Vector3 centre, uint color)
    {
        var wing = Solids.Extrude(
            Outlines.Of((0, -0.06f), (0.3f, 0.12f), (0.7f, 0.08f), (0.28f, 0.24f), (0, 0.06f)), 0.25f);
        var bird = (wing.Mirrored() + Solids.Ball(0.1f, 4).Scaled(1, 1, 3.5f)).Painted(color);
        var flock = Shape.Repeat(4, i =>
            bird.Turned(0, 0, 14).At(3.5f + i * 0.7f, i % 3 * 0.9f, 0).Turned(0, i * 77, 0));
        return new Piece("Birds", flock)
        {
            Material = new() { Unlit = true },
            Position = centre,
            Motion = new() { Spin = new(0, -20, 0), Bob = new(0, 0.4f, 0) },
        };
    }

    private static Shape Cloud(int seed, uint top, uint underside)
    {
        var puffs = 3 + seed % 3;
        var heap = Shape.Repeat(puffs, i =>
        {
            var along = i - (puffs - 1) / 2f;
            var radius = 1.05f - 0.3f * Math.Abs(along) + 0.25f * Noise.Grain(seed, i);
            return Solids.Flat([.. Outlines.Arc(radius, -25, 205, 10)]).At(along * 0.95f, radius * 0.42f, i * 0.01f);
        });
        return heap.Painted(point => Color.Lerp(Color.Hex(underside), Color.Hex(top), Maths.Clamp01(point.Y / 1.1f)));
    }
}
