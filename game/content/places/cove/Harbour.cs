/*
 * Models the pirates' buildings, boat and belongings, each about its own origin for Cove to scale
 * and place. Round things such as piles, roofs, the cannon barrel and the boat are turned from
 * profiles of radius and height, and the rest is blocks, beams and extrusions. The methods don't
 * call one another, but they share the colours above and rely on small overlaps and offsets to
 * keep surfaces from coinciding.
 */
using static Tarnwick.Content.Scenery.Clutter;
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>What the pirates have built in the cove, and what they have brought ashore.</summary>
internal static class Harbour
{
    private const uint White = 0xFFFBF2;
    private const uint Red = 0xEE5548;
    private const uint Gold = 0xFFCE3A;
    private const uint Thatch = 0xE8BE62;

    /// <summary>Runs out along z.</summary>
    public static Shape Pier(float length)
    {
        const float deck = 0.3f;
        var pile = Turning(
            6,
            (0.08f, -0.3f, 0), (0.08f, 0.52f, DarkWood), (0.08f, 0.6f, White), (0.08f, 0.7f, DarkWood),
            (0, 0.72f, Wood));
        // Boards 0.36 deep lie 0.4 apart, leaving narrow gaps, while piles come in pairs every
        // 1.7. A length of 11 gives 27 boards and 7 pairs, the last at 10.2; a part step left over
        // is dropped.
        return Shape.Join(
            Shape.Repeat((int)(length / 0.4f), i =>
                Block(1.2f + 0.1f * Noise.Grain(i), 0.06f, 0.36f, i % 2 == 0 ? Wood : 0xDBA568).At(0, deck, i * 0.4f)),
            Shape.Repeat((int)(length / 1.7f) + 1, i => pile.At(0.62f, 0, i * 1.7f).Mirrored()),
            Block(1.1f, deck / 2, 0.36f, Wood).At(0, 0, -0.38f),
            Barrel().Scaled(0.8f).At(0.2f, deck + 0.06f, length - 1.2f));
    }

    public static Shape Hut() => Shape.Join(
        Shape.Repeat(4, i =>
            Beam(new(1.1f, -0.3f, 1.1f), new(1.1f, 0.7f, 1.1f), 0.1f, DarkWood, 5).Turned(0, i * 90, 0)),
        Block(3, 0.12f, 3, Wood).At(0, 0.7f, 0),
        Block(2.2f, 1.7f, 2.2f, 0x4FC4C0).At(0, 0.82f, 0),
        Block(0.65f, 1.25f, 0.1f, DarkWood).At(-0.45f, 0.82f, -1.1f),
        Window(0.5f, 0.5f, White, 0x35608A).At(0.5f, 1.4f, -1.1f),
        Shape.Repeat(3, i => Block(0.8f, 0.19f * (i + 1), 0.28f, Wood).At(-0.45f, 0, i * 0.28f - 2.2f)),
        Turning(
            10,
            (0, 2.4f, 0), (2.2f, 2.2f, DarkWood), (1.3f, 3, Thatch), (1.5f, 2.95f, DarkWood), (0.6f, 3.7f, Thatch),
            (0.75f, 3.65f, DarkWood), (0, 4.4f, Thatch)).Dappled(0.14f));

    public static Shape Lighthouse() => Shape.Join(
        Turning(
            12,
            (1.6f, 0, 0), (1.46f, 1.7f, White), (1.34f, 3.2f, Red), (1.22f, 4.7f, White),
            (1.1f, 6.2f, Red), (1, 7.4f, White),
            (1.5f, 7.7f, Iron), (1.5f, 8, Iron), (0.75f, 8, Iron), (0.75f, 9.2f, 0xFFEE9A),
            (1.1f, 9.2f, Red), (0, 10.4f, Red)),
        Shape.Repeat(6, i => Block(0.1f, 1.2f, 0.1f, Iron).At(0.76f, 8, 0).Turned(0, i * 60, 0)),
        Block(0.7f, 1.4f, 0.4f, 0x35608A).At(0, 0, -1.45f),
        Shape.Repeat(2, i => Block(0.36f, 0.6f, 0.3f, 0x35608A).At(0, 3.6f + i * 2.9f, i * 0.22f - 1.2f)));

    public static Shape TreasureChest()
    {
        var lid = Lid(0.22f, 0.7f, DarkWood) + Lid(0.235f, 0.07f, Gold).At(0.22f, 0, 0).Mirrored();
        return Shape.Join(
            Block(0.7f, 0.36f, 0.44f, 0xA8663C),
            Block(0.07f, 0.365f, 0.47f, Gold).At(0.22f, 0, 0).Mirrored(),
            Block(0.1f, 0.12f, 0.03f, Gold).At(0, 0.2f, -0.22f),
            lid.At(0, 0, -0.22f).Turned(62, 0, 0).At(0, 0.36f, 0.22f),
            Nature.Rock(0.2f, Gold).Scaled(1.5f, 0.8f, 1).At(0, 0.34f, 0),
            Nature.Rock(0.16f, Gold, 1).Scaled(1.4f, 0.6f, 1.2f).At(0.42f, 0, -0.3f));

        static Shape Lid(float radius, float width, uint color) =>
            Solids.Extrude([.. Outlines.Arc(radius, 0, 180, 5)], width).Turned(0, 90, 0).Painted(color);
    }

    public static Shape Cannon() => Shape.Join(
        Turning(
                8,
                (0, -0.35f, 0), (0.13f, -0.27f, Iron), (0.09f, 0.45f, Iron), (0.12f, 0.47f, Iron),
                (0.12f, 0.54f, Iron), (0, 0.54f, 0x22304F))
            .Turned(70, 0, 0)
            .At(0, 0.34f, 0),
        Block(0.3f, 0.18f, 0.6f, Red).At(0, 0.08f, -0.05f),
        Shape.Repeat(2, i => Solids.Cylinder(0.13f, 0.06f, 8)
            .Painted(DarkWood)
            .Turned(0, 0, 90)
            .At(0.18f, 0.12f, i * 0.36f - 0.23f)
            .Mirrored()));

    /// <summary>
    /// A ten-sided bowl stretched to 2.1 by 0.9. The benches are added after the scaling, so their
    /// sizes are final.
    /// </summary>
    public static Shape RowingBoat() => Turning(
            10,
            (0.3f, -0.1f, 0), (0.45f, 0.16f, 0x3F8FDC), (0.5f, 0.26f, White), (0.43f, 0.26f, Wood),
            (0.36f, 0.08f, DarkWood), (0, 0.08f, DarkWood))
        .Scaled(2.1f, 1, 0.9f) + Block(0.2f, 0.04f, 0.74f, Wood).At(0.3f, 0.18f, 0).Mirrored();
}
