/*
 * Makes stones, grass and leaves at a size of about 1 and scales them last, so that roughness and
 * colouring keep their proportions at any size. Foliage is the base of bushes here and of trees
 * and sheep elsewhere.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>Stones and plants that are found in more than one place.</summary>
internal static class Nature
{
    /// <summary>
    /// The lowest ring is below y = 0, so the rock sits in the ground: with a radius of 0.5 it goes
    /// down 0.3 * 0.45 = 0.135. Another seed gives another form.
    /// </summary>
    public static Shape Rock(float radius, uint color, int seed = 0) =>
        Turning(6, (1, -0.3f, color), (1.05f, 0.35f, color), (0.62f, 0.85f, color), (0, 1, color))
            .Roughened(0.17f, seed)
            .Dappled()
            .Scaled(radius, radius * 0.9f, radius * 0.85f);

    public static Shape Pebble(float radius, uint color) =>
        Turning(5, (1, 0, color), (0.65f, 0.45f, color), (0, 0.55f, color)).Scaled(radius, radius, radius * 0.75f);

    /// <summary>A few blades, lit as the ground they grow from is.</summary>
    public static Shape Tuft(float height, uint root, uint tip) => Shape
        .Repeat(4, i => Cloth(Outlines.Of((-0.16f, 0), (0.16f, 0), (0, 1.1f - i % 2 * 0.3f)), 0xFFFFFF)
            .Turned(-24, 0, 0)
            .At(0, 0, -0.12f)
            .Turned(0, i * 97, 0))
        .Graded(root, tip, 0.8f)
        .Mapped(vertex => vertex with { Normal = Vector3.UnitY })
        .Scaled(height);

    /// <summary>A faceted ball of leaves about the origin.</summary>
    public static Shape Foliage(float radius, uint shade, uint light, int seed = 0, int sides = 8) => Solids
        .Ball(1, sides)
        .Roughened(0.11f, seed)
        .ByFacing(normal => Paintwork.Mix(shade, light, normal.Y * 0.6f + 0.5f))
        .Dappled(0.06f)
        .Scaled(radius);

    /// <summary>
    /// Both balls are centred lower than their radius, so they sink into the ground and show as
    /// domes.
    /// </summary>
    public static Shape Bush(uint shade, uint light) =>
        Foliage(0.55f, shade, light, 1, 7).At(0, 0.3f, 0) + Foliage(0.38f, shade, light, 2, 6).At(0.55f, 0.18f, -0.1f);
}
