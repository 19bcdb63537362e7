/*
 * Makes the cove's plants, beach finds and islands. Palm and Fern fan out copies of one Frond, a
 * leaf built face by face, while Sandbank, Crag and Peak are turned profiles that are then
 * roughened. The profiles start below y = 0 so that their edges stay under the water. Seeds vary
 * the rock and islands without changing their proportions.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>What grows in the cove, washes up on it and rises out of its water.</summary>
internal static class Tropics
{
    public const uint Stone = 0xBBA99E;

    private const uint Jungle = 0x4CBB5E;
    private const uint Sand = 0xFBE3A8;

    /// <param name="lean">How far its crown is from its foot, towards x.</param>
    public static Shape Palm(float height, float lean)
    {
        const int joints = 8;
        var trunk = Shape.Repeat(joints, i =>
        {
            // Each piece runs from one joint to the next and starts 0.08 early, which hides the
            // gap where the trunk bends. The radius falls from 0.15 to 0.094.
            var (from, to, radius) = (Joint(i), Joint(i + 1), 0.15f - i * 0.008f);
            var color = i % 2 == 0 ? 0xB98552u : 0xCB9862u;
            return Turning(6, (radius * 0.82f, -0.08f, color), (radius * 1.1f, Vector3.Distance(from, to), color))
                .Turned(0, 0, -float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y)))
                .At(from);
        });
        // Odd fronds are shorter, 1.65 against 2, and tilted 32 degrees further, giving the crown
        // two layers.
        var crown = Shape.Repeat(10, i => Frond(2 - i % 2 * 0.35f).Turned(i % 2 * -32 - 4, i * 36 + 10, 0))
            + Shape.Repeat(3, i => Solids.Ball(0.13f, 5).At(0.16f, -0.14f, 0).Turned(0, i * 120, 0).Painted(0x7A5232));
        return trunk + crown.At(Joint(joints));

        // The power bends the trunk mostly near the top: halfway up, a lean of 1.1 has moved only
        // about 0.34. The cast prevents whole-number division, which would give 0 for all but the
        // last joint.
        Vector3 Joint(int i) => new(lean * MathF.Pow((float)i / joints, 1.7f), height * i / joints, 0);
    }

    public static Shape Fern() => Shape.Repeat(7, i => Frond(0.85f).Turned(-38 - i % 2 * 20, i * 51, 0));

    public static Shape Starfish(uint color) => Ground.Lying(Outlines.Star(0.085f, 0.036f), 4).Painted(color);

    public static Shape Shell(uint color) => Shape.Repeat(5, i => Ground
        .Lying(Outlines.Of((0, 0), (0.016f, 0.06f), (0, 0.068f), (-0.016f, 0.06f)), 2)
        .Turned(-14, i * 28, 0)
        .Painted(Color.Hex(color) * Paintwork.Grey(1 - i % 2 * 0.1f)));

    public static Shape Sandbank(float radius) =>
        Turning(10, (radius, -0.2f, 0), (radius * 0.65f, 0.25f, Sand), (0, 0.4f, Sand)).Roughened(0.08f);

    /// <summary>A stack of rock with turf on top.</summary>
    public static Shape Crag(float radius, float height, int seed) => Turning(
            8,
            (radius * 1.1f, -0.6f, 0), (radius * 0.9f, height * 0.45f, Stone),
            (radius * 0.8f, height * 0.85f, 0xD6C5B2), (radius * 0.7f, height, Jungle), (0, height, Jungle))
        .Roughened(0.28f, seed)
        .Dappled(0.16f);

    /// <summary>A wooded island on the horizon.</summary>
    public static Shape Peak(float radius, float height, int seed) => Turning(
            11,
            (radius * 1.1f, -1.5f, 0), (radius * 0.95f, 1, Sand), (radius * 0.6f, height * 0.35f, Jungle),
            (radius * 0.33f, height * 0.7f, 0x3AA565), (radius * 0.14f, height, 0x6F9C88), (0, height, Stone))
        .Roughened(radius * 0.045f, seed)
        .Dappled(0.16f);

    /// <summary>A leaf that arches out along z, folded down on both sides of its rib.</summary>
    private static Shape Frond(float length)
    {
        float[] widths = [0.02f, 0.13f, 0.16f, 0.12f, 0];
        var half = new Shape(builder =>
        {
            for (var i = 1; i < widths.Length; i++)
            {
                // The same face is added twice with opposite normals so that the leaf shows from
                // above and below.
                builder.AddFace(Vector3.UnitY, Rib(i - 1), Edge(i - 1), Edge(i), Rib(i));
                builder.AddFace(-Vector3.UnitY, Rib(i - 1), Edge(i - 1), Edge(i), Rib(i));
            }
        });
        // Colour is chosen by z before the scaling to length, so the full range of greens fits a
        // leaf of any size. Adding 1.2 upwards outweighs a normal pointing straight down (-1 + 1.2
        // = 0.2), so undersides are lit like tops.
        return (half + half.Scaled(-1, 1, 1).Painted(0xDCEBDC))
            .Painted(point => Paintwork.Mix(0x35AE55, 0x9BE557, point.Z))
            .Mapped(vertex => vertex with { Normal = (vertex.Normal + Vector3.UnitY * 1.2f).Normalized })
            .Scaled(length);

        // Heights at the five points are 0, 0.098, 0.092, -0.018 and -0.232: the rib rises, then
        // droops to the tip, where the width is 0.
        static Vector3 Rib(int i) => new(0, i * (0.15f - 0.052f * i), i * 0.24f);

        Vector3 Edge(int i) => Rib(i) + new Vector3(widths[i], -widths[i] * 0.55f, 0);
    }
}
