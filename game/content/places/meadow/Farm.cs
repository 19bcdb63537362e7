/*
 * Builds the meadow's scenery as Shapes, put together on each call from boxes, flats and lathe
 * work, with no state kept between calls. Meadow calls these methods, then scales and places what
 * they give. Most of it stands on y = 0, but the sails are centred on their axle, so that Meadow
 * can hang them at AxleHeight and spin them. Smaller shapes serve larger ones, as the bale does
 * the stack.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>The buildings, crops and beasts of the meadow.</summary>
internal static class Farm
{
    public const uint White = 0xFFF9EC;

    /// <summary>Of the windmill's sails.</summary>
    public const float AxleHeight = 6.6f;

    private const uint Red = 0xE2503F;
    private const uint Slate = 0x5B6F9C;
    private const uint Hay = 0xF7D05A;
    private const uint Glass = 0x6FB8E8;
    private const uint Stem = 0x4FA83E;

    public static Shape Barn()
    {
        // The right half only, eaves first and ridge last on x = 0. Walls and Roof mirror all but
        // the last point, so these three become five.
        var gable = Outlines.Of((2.6f, 2.6f), (1.75f, 4.3f), (0, 5.2f));
        var brace = Beam(new(0.1f, 0.1f, 0), new(1.1f, 2, 0), 0.07f, White);
        // One leaf, from x = 0 to 1.2, so that mirroring gives a pair that meets in the middle.
        // Panel and brace sit at z = -0.08, clear of the block's face at -0.06.
        var door = Block(1.2f, 2.15f, 0.12f, White).At(0.6f, 0, 0)
            + Panel(0.96f, 1.9f, 0xB93A32).At(0.6f, 0.12f, -0.08f)
            + brace.At(0, 0, -0.08f);
        var front = Shape.Join(
            door.Mirrored(),
            Block(0.2f, 2.6f, 0.2f, White).At(2.55f, 0, 0).Mirrored(),
            Block(5.2f, 0.14f, 0.1f, White).At(0, 2.45f, 0),
            Window(0.9f, 0.95f, White, 0x7A3B34).At(0, 3.1f, 0));
        var cupola = Block(0.7f, 0.8f, 0.7f, White)
            + Turning(4, (0.7f, 0.8f, Slate), (0, 1.4f, Slate)).Turned(0, 45, 0);
        // Walls 6 deep have their front at z = -3. The white trim runs from -3.37 to -3.25, where
        // the roof ends, and being 0.02 thicker it shows 0.01 above and below. The side windows
        // are laid out along x, then turned onto the wall at 2.6.
        return Shape.Join(
            Walls(gable, 6, Red),
            Roof(gable, 6.5f, 0.24f, Slate),
            Roof(gable, 0.12f, 0.26f, White).At(0, -0.01f, -3.31f),
            front.At(0, 0, -3),
            cupola.At(0, 5.2f, -1.6f),
            Shape.Repeat(3, i => Window(0.7f, 0.7f, White, Glass).At(i * 1.8f - 1.8f, 1.1f, -2.6f))
                .Turned(0, 90, 0)
                .Mirrored());
    }

    public static Shape Silo() => Turning(
        12,
        (1.15f, 0, 0), (1.15f, 1.7f, 0xDCE3EA), (1.15f, 1.9f, 0xA9B7CC), (1.15f, 3.6f, 0xE8EDF2),
        (1.15f, 3.8f, 0xA9B7CC), (1.15f, 5.4f, 0xF2F5F8), (1.3f, 5.4f, Red), (1.1f, 6.05f, Red), (0.6f, 6.5f, Red),
        (0, 6.65f, Red)).Dappled(0.06f);

    /// <summary>
    /// Turned by half of an eighth, so that a flat side and not a corner takes the door. At y = 4
    /// that side is 1.43 * cos 22.5 = 1.32 from the middle, hence the window at -1.33, tilted to
    /// follow the wall. The axle ends at z = -1.9, where Meadow hangs the sails.
    /// </summary>
    public static Shape Windmill() => Shape.Join(
        Turning(
            8,
            (2.1f, 0, 0), (1.95f, 1.1f, 0xC3B9AE), (1.6f, 2.9f, White), (2.05f, 2.95f, Clutter.DarkWood),
            (2.05f, 3.15f, Clutter.Wood), (1.55f, 3.15f, Clutter.Wood), (1.15f, 6, White), (1.5f, 6, Clutter.DarkWood),
            (1.25f, 7.1f, Red), (0, 8.2f, Red)).Turned(0, 22.5f, 0).Dappled(0.08f),
        Block(0.85f, 1.6f, 0.5f, 0x3F7FC4).At(0, 0, -1.75f),
        Window(0.45f, 0.6f, Clutter.DarkWood, Glass).Turned(7, 0, 0).At(0, 4, -1.33f),
        Beam(new(0, AxleHeight, 0), new(0, AxleHeight, -1.9f), 0.16f, Clutter.DarkWood));

    public static Shape Sails()
    {
        var sail = Block(0.14f, 4, 0.12f, Clutter.DarkWood) + Panel(0.95f, 3, White).At(0.52f, 0.95f, 0)
            + Shape.Repeat(5, i => Panel(1, 0.06f, Clutter.Wood).At(0.52f, 0.92f + i * 0.75f, -0.03f));
        return Shape.Repeat(4, i => sail.Turned(0, 0, 30 + i * 90)) + Solids.Ball(0.3f, 6).Painted(Red);
    }

    public static Shape HayBale() => Solids.Box(0.9f, 0.44f, 0.5f, 0.06f).At(0, 0.22f, 0).Graded(0xE2AC3C, Hay, 0.4f)
        + Block(0.035f, 0.45f, 0.52f, 0xC27C35).At(0.22f, 0, 0).Mirrored();

    public static Shape HayStack() =>
        HayBale().At(0.47f, 0, 0).Mirrored() + HayBale().Turned(0, 12, 0).At(0.05f, 0.44f, 0);

    public static Shape HayRoll() => Turning(
        10,
        (0, -0.5f, 0), (0.25f, -0.5f, 0xFFE184), (0.35f, -0.5f, 0xE2AC3C), (0.6f, -0.5f, 0xFFE184), (0.66f, -0.4f, Hay),
        (0.66f, 0.5f, Hay), (0, 0.5f, Hay)).Dappled().Turned(90, 0, 0).At(0, 0.6f, 0);

    /// <summary>
    /// The ball's 10 sides and the 10 given to Striped must agree, or the colour would change
    /// within a facet.
    /// </summary>
    public static Shape Pumpkin() =>
        Solids.Ball(0.22f, 10).Striped(10, 0xFF9A2E, 0xF2801F).Scaled(1, 0.78f, 1).At(0, 0.15f, 0)
        + Beam(new(0, 0.3f, 0), new(0.03f, 0.4f, 0), 0.028f, Stem);

    public static Shape Sheep() => Shape.Join(
        Nature.Foliage(0.36f, 0xE6E0DC, 0xFFFFFF).Scaled(1.35f, 1, 1).At(0, 0.52f, 0),
        Solids.Ball(0.16f, 6).Scaled(1.25f, 1, 0.9f).Turned(0, 0, 25).At(-0.55f, 0.62f, 0).Painted(0x4A4458),
        Shape.Repeat(2, i => Block(0.08f, 0.3f, 0.08f, 0x4A4458).At(0.22f, 0, i * 0.26f - 0.13f).Mirrored()));

    public static Shape Sunflower()
    {
        var head = Cloth(Outlines.Star(0.2f, 0.125f, 9), 0xFFD42E)
            + Solids.Flat(Outlines.Circle(0.09f, 7)).At(0, 0, -0.015f).Painted(0x7A4A2A);
        var leaf = Cloth(Outlines.Of((0, 0), (0.16f, 0.02f), (0.26f, 0.15f), (0.09f, 0.13f)), Stem);
        return Beam(default, new(0, 1.2f, 0), 0.022f, Stem, 3) + head.Turned(18, 0, 0).At(0, 1.2f, -0.04f)
            + leaf.At(0, 0.72f, 0) + leaf.Turned(0, 180, 0).At(0, 0.55f, 0);
    }

    /// <summary>
    /// Tilting by 10 degrees dips a petal 0.045 long by about 0.008, which the lift of 0.01 makes
    /// up for.
    /// </summary>
    public static Shape Daisy(uint petals) => Shape.Join(
        Ground.Lying(Outlines.Circle(0.013f, 5), 2).Painted(0xFFB52E),
        Shape.Repeat(5, i => Ground.Lying(Outlines.Of((0, 0), (0.017f, 0.03f), (0, 0.045f), (-0.017f, 0.03f)))
            .Turned(0, i * 72, 0)
            .Painted(petals))).Turned(10, 0, 0).At(0, 0.01f, 0).Scaled(1.15f);

    public static Shape Tree(uint shade, uint light) => Shape.Join(
        Turning(6, (0.34f, 0, 0), (0.22f, 0.4f, Clutter.DarkWood), (0.17f, 2.2f, Clutter.DarkWood)),
        Nature.Foliage(1.4f, shade, light, 1).At(0, 3.1f, 0),
        Nature.Foliage(0.95f, shade, light, 2, 7).At(1.05f, 2.35f, -0.3f),
        Nature.Foliage(0.85f, shade, light, 3, 7).At(-1, 2.45f, -0.4f));

    /// <summary>
    /// The trunk starts at y = -1, so that on a slope its lower side still reaches the ground.
    /// </summary>
    public static Shape FarTree(uint shade, uint light) =>
        Beam(new(0, -1, 0), new(0, 1.4f, 0), 0.25f, Clutter.DarkWood, 3)
        + Nature.Foliage(1.75f, shade, light, 4, 6).At(0, 1.8f, 0);
}
