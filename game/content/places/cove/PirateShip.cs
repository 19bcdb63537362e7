/*
 * Builds the galleon as a single shape from a hull, three rigged masts, a bowsprit with its jib,
 * and a flag. Hull extrudes a side view, adds trim and then narrows both towards the bow. Mast
 * hangs two Sails, each made of striped strips. Create adds the rigging after the hull has been
 * narrowed, so only the hull and its trim are reshaped.
 */
using static Tarnwick.Content.Scenery.Clutter;
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>A galleon under sail, with its waterline at y = 0 and its bow towards -x.</summary>
internal static class PirateShip
{
    private const uint Canvas = 0xFFF6E2;
    private const uint Red = 0xE0503F;
    private const uint Gold = 0xFFCE3A;
    private const uint Black = 0x2E3350;

    /// <summary>
    /// The flag's position repeats the main mast's offset and height, 0.3 and 8.2. The aftmost mast
    /// is raised by 0.7 because the stern deck is higher.
    /// </summary>
    public static Shape Create() => Shape.Join(
        Hull(),
        Mast(8.2f, 3.4f).At(0.3f, 0, 0),
        Mast(6.4f, 2.5f).At(-2.2f, 0, 0),
        Mast(6.2f, 1.9f).At(2.8f, 0.7f, 0),
        Beam(new(-3.8f, 1.6f, 0), new(-6, 2.6f, 0), 0.08f, DarkWood),
        Cloth(Outlines.Of((-5.8f, 2.65f), (-3.7f, 2.5f), (-2.5f, 5.9f)), Canvas),
        Flag().At(0.3f, 8.2f, 0));

    private static Shape Hull()
    {
        var side = Outlines.Of(
            (-3, -0.4f), (3.4f, -0.4f), (4, 1.2f), (4.2f, 2.6f), (2, 2.4f), (1.9f, 1.45f),
            (-2.4f, 1.45f), (-2.6f, 1.9f), (-4.5f, 2));
        // Trim is wider than the 2.4 hull and passes right through it, so one block shows on both
        // sides. The gun ports, at 2.54, stand out from the red band at 2.46.
        var trim = Shape.Join(
            Block(7.9f, 0.14f, 2.5f, Gold).At(-0.05f, 1.2f, 0),
            Block(7.2f, 0.5f, 2.46f, Red).At(0, 0.62f, 0),
            Block(2.4f, 0.14f, 2.55f, Gold).Turned(0, 0, 5).At(3.1f, 2.45f, 0),
            Shape.Repeat(5, i => Block(0.32f, 0.3f, 2.54f, Black).At(i * 1.1f - 2.1f, 0.72f, 0)),
            Shape.Repeat(3, i => Block(0.32f, 0.42f, 2.46f, 0xFFEE9A).At(2.5f + i * 0.55f, 1.65f, 0)));
        return (Solids.Extrude(side, 2.4f).Graded(0x6A4030, 0xA8663C, 1.6f) + trim).Mapped(vertex => vertex with
        {
            Position = vertex.Position * new Vector3(1, 1, 0.75f + vertex.Position.X * 0.1f),
        });
    }

    /// <summary>
    /// The lower sail spans 0.62 down to 0.32 of the height and the upper 0.88 down to 0.66, so it
    /// clears the yard beneath.
    /// </summary>
    private static Shape Mast(float height, float span) => Shape.Join(
        Beam(new(0, 1, 0), new(0, height, 0), 0.09f, DarkWood, 5),
        Sail(span, height * 0.3f).Turned(0, 35, 0).At(0, height * 0.62f, 0),
        Sail(span * 0.72f, height * 0.22f).Turned(0, 35, 0).At(0, height * 0.88f, 0));

    /// <summary>Hangs from a yard at the origin and bellies towards -z.</summary>
    private static Shape Sail(float width, float drop)
    {
        const int strips = 5;
        // A thin closed section, down the outer face and back up the inner one. It is one unit
        // tall, so scaling by drop sets the sail's length.
        var belly = Outlines.Of(
            (0.12f, 0), (0.5f, -0.3f), (0.58f, -0.65f), (0.3f, -1), (0.27f, -1), (0.55f, -0.65f),
            (0.47f, -0.3f), (0.09f, 0));
        var strip = Solids.Extrude(belly, width / strips).Turned(0, 90, 0).Scaled(1, drop, 1);
        return Beam(new(-width * 0.56f, 0, -0.1f), new(width * 0.56f, 0, -0.1f), 0.06f, DarkWood)
            + Shape.Repeat(strips, i =>
                strip.At((i - 2) * width / strips, 0, 0).Painted(i % 2 == 0 ? Canvas : 0xF2E2C8));
    }

    private static Shape Flag()
    {
        var bone = Solids.Flat(Outlines.Rectangle(0.7f, 0.07f));
        var emblem = Solids.Flat(Outlines.Circle(0.19f, 8)).At(0, 0.1f, 0)
            + bone.Turned(0, 0, 22).At(0, -0.17f, 0).Mirrored()
            + Solids.Flat(Outlines.Circle(0.05f, 4)).At(0.075f, 0.1f, -0.02f).Mirrored().Painted(Black);
        return Cloth(Outlines.Of((0, 0), (0, -0.85f), (1.45f, -0.8f), (1.2f, -0.42f), (1.45f, 0.02f)), Black)
            + emblem.At(0.6f, -0.42f, -0.03f);
    }
}
