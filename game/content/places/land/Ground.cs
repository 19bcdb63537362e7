namespace Tarnwick.Content.Scenery;

/// <summary>The land, and what lies flat on it.</summary>
internal static class Ground
{
    /// <summary>The height between one flat layer and the next, enough to keep them from flickering.</summary>
    public const float Layer = 0.003f;

    private const int Spokes = 40;
    private const int Rings = 29;

    /// <summary>Where the terrain's spokes meet: behind the player's back, where it is never seen.</summary>
    private static readonly Vector3 pole = new(-2.5f, 0, -3);

    /// <summary>Faceted land out to the horizon, finest where the player looks.</summary>
    public static Shape Terrain(Func<Vector3, float> heightAt, Func<Vector3, Color> colorAt) => new(builder =>
    {
        var far = Ring(0);
        for (var ring = 0; ring < Rings; ring++)
        {
            (var near, far) = (far, Ring(ring + 1));
            for (var i = 0; i < Spokes; i++)
            {
                var shift = ring % 2;
                AddFacet(near[i], near[i + 1], far[i + shift], Noise.Grain(2 * i, ring));
                AddFacet(near[i + 1 - shift], far[i + 1], far[i], Noise.Grain(2 * i + 1, ring));
            }
        }

        Vector3[] Ring(int ring) =>
        [
            .. Enumerable.Range(0, Spokes + 1)
                .Select(spoke => Compass.Heading(BearingOf((spoke + ring % 2 * 0.5f) / Spokes)))
                .Select(heading => pole + heading * (0.7f * ring + MathF.Pow(1.19f, ring) - 1))
                .Select(spot => spot with { Y = heightAt(spot) }),
        ];

        void AddFacet(Vector3 a, Vector3 b, Vector3 c, float grain)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            var color = colorAt((a + b + c) / 3) * Paintwork.Grey(0.97f + 0.03f * grain);
            var corner = new Vertex(a, normal.Y < 0 ? -normal : normal, color);
            builder.AddFan(corner, corner with { Position = b }, corner with { Position = c });
        }
    });

    /// <summary>Goes once round as <paramref name="turn"/> goes from 0 to 1, slowly through the vista.</summary>
    public static float BearingOf(float turn)
    {
        var side = 2 * turn - 1;
        return 26 + 180 * side - 34 * float.SinPi(side);
    }

    /// <summary>An outline laid on the ground, its y along z.</summary>
    public static Shape Lying(Vector2[] outline, int layer = 1) =>
        Solids.Flat(outline).Turned(90, 0, 0).At(0, layer * Layer, 0);
}
