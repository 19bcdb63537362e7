/*
 * Builds the canyon's rock and cacti as shapes about the origin, leaving their placing to the
 * caller. Mesa scales a table of rings, turns it into a solid, then flutes and roughens it. The
 * cacti are joined from smaller pieces: Saguaro sets two Arms on a Limb, and an Arm carries a Limb
 * of its own, so a change to Limb alters trunk and arms alike.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>The rocks and cacti of the canyon.</summary>
internal static class Desert
{
    public const uint Stone = 0xD57A4E;

    private const uint Green = 0x4FB065;
    private const uint DeepGreen = 0x3B9459;
    private const uint Blossom = 0xFF6F9C;

    /// <summary>A table of layered rock on a skirt of scree.</summary>
    public static Shape Mesa(float radius, float height, int seed)
    {
        (float Radius, float Y, uint Color)[] strata =
        [
            (1.3f + 7 / radius, -0.1f, 0), (1.12f, 0.34f, 0xE8935A), (1.02f, 0.38f, 0xF0A86A), (1, 0.56f, 0xD2603F),
            (0.97f, 0.64f, 0xF2AE78), (0.9f, 0.84f, 0xDB6C45), (0.94f, 0.88f, 0xB9503C),
            (0.88f, 1, 0xE98350), (0, 1, 0xF0A86A),
        ];
        // Rings are fractions of radius and height, so 1.3 + 7 / radius carries the scree 7 units
        // beyond 1.3 radii at any size: a radius of 10 gives 20.
        return Turning(10, [.. strata.Select(ring => (ring.Radius * radius, ring.Y * height, ring.Color))])
            .Mapped(vertex => vertex with { Position = Fluted(vertex.Position) })
            .Roughened(0.45f, seed)
            .Dappled(0.12f);

        Vector3 Fluted(Vector3 point)
        {
            var outwards = (point with { Y = 0 }).Normalized;
            // Reach depends on direction alone, so rings swell alike at one bearing and the flutes
            // run unbroken from foot to top.
            var reach = 0.75f + 0.5f * Noise.Swell(outwards + new Vector3(seed * 5, 0, 0), 0.5f);
            return point * new Vector3(reach, 1, reach);
        }
    }

    public static Shape Saguaro() => Shape.Join(
        Limb(0.2f, 2.3f),
        Arm(0.75f).At(0, 0.95f, 0),
        Arm(0.55f).Turned(0, 180, 0).At(0, 1.3f, 0),
        Solids.Ball(0.07f, 4).At(0.04f, 2.32f, 0).Painted(Blossom));

    public static Shape PricklyPear()
    {
        var pad = Solids.Ball(0.17f, 7).Scaled(0.9f, 1.2f, 0.4f).At(0, 0.17f, 0).Painted(0x69BE68).Dappled();
        // The smaller pad keeps its foot near the origin, so the turns below tip it about its
        // joint before it is moved into place.
        var flowering = pad.Scaled(0.78f) + Solids.Ball(0.045f, 4).At(0, 0.31f, 0).Painted(Blossom);
        return pad + flowering.Turned(0, 20, 35).At(-0.06f, 0.29f, 0)
            + flowering.Turned(0, -20, -30).At(0.06f, 0.31f, 0)
            + flowering.Turned(0, 0, -40).At(0.17f, -0.02f, -0.05f);
    }

    public static Shape Pincushion() => Solids.Ball(0.06f, 8).Striped(8, Green, DeepGreen).At(0, 0.025f, 0)
        + Nature.Pebble(0.024f, Blossom).At(0, 0.08f, 0);

    private static Shape Limb(float radius, float height)
    {
        // Height must exceed radius, or the shoulder falls below the foot. Limb(0.2, 2.3) has its
        // shoulder at 2.1 and its tip at 2.3.
        var shoulder = height - radius;
        var profile = Outlines.Of(
            (radius * 0.9f, 0), (radius, shoulder), (radius * 0.65f, shoulder + radius * 0.7f), (0, height));
        return Solids.Lathe(profile, 8).Striped(8, Green, DeepGreen);
    }

    private static Shape Arm(float height) => Beam(default, new(0.5f, 0.08f, 0), 0.12f, DeepGreen, 6)
        + (Limb(0.14f, height) + Solids.Ball(0.135f, 6).Painted(DeepGreen)).At(0.5f, 0.09f, 0);
}
