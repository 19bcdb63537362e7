/*
 * Builds the canyon's timber buildings, its wind pump and a wagon from blocks, panels and turned
 * profiles. Shop and Saloon dress the same FalseFront, Sign and Porch, with their fronts facing
 * -z, so smaller z values lie nearer the street. WaterTower and PumpTower both stand on a Trestle.
 * PumpWheel is separate from its tower and centred on the origin, which lets a caller set it at
 * PumpHeight and spin it.
 */
using static Tarnwick.Content.Scenery.Clutter;
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>The timber buildings of the canyon.</summary>
internal static class Town
{
    /// <summary>Of the wind pump's axle.</summary>
    public const float PumpHeight = 6.4f;

    private const uint Cream = 0xFFF1D6;
    private const uint Glass = 0x4A6A94;
    private const uint Rust = 0xC9503F;
    private const uint Gold = 0xF2A62E;

    public static Shape Star => Solids.Flat(Outlines.Star(0.32f, 0.15f)).Painted(Gold);

    /// <summary>
    /// The inner arc runs backwards so that both arcs form one closed outline. From 125 to 415
    /// degrees is 290, leaving a gap of 70 at the top.
    /// </summary>
    public static Shape Horseshoe =>
        Solids.Flat([.. Outlines.Arc(0.27f, 125, 415, 7), .. Outlines.Arc(0.15f, 415, 125, 7)]).Painted(Iron);

    public static Shape Shop(uint paint, Shape emblem) => Shape.Join(
        FalseFront(3.4f, 3.3f, paint),
        Sign(1.7f, emblem).At(0, 2.75f, -0.1f),
        Porch(3.4f, Rust),
        Block(0.75f, 1.55f, 0.1f, DarkWood).At(0, 0.15f, -0.05f),
        Window(0.6f, 0.8f, Cream, Glass).At(1.05f, 0.75f, -0.05f).Mirrored());

    public static Shape Saloon(uint paint = 0xDE6450) => Shape.Join(
        FalseFront(4.8f, 4.6f, paint),
        Sign(2.7f, Star + Star.Scaled(0.7f).At(0.75f, 0, 0).Mirrored()).At(0, 4.05f, -0.1f),
        Porch(4.8f, Cream),
        Shape.Repeat(3, i => Window(0.62f, 0.85f, Cream, Glass).At(i * 1.5f - 1.5f, 2.8f, -0.05f)),
        Block(4.8f, 0.07f, 0.07f, Cream).At(0, 2.65f, -1.1f),
        Shape.Repeat(11, i => Panel(0.07f, 0.62f, Cream).At(i * 0.47f - 2.35f, 2.05f, -1.1f)),
        Panel(1.1f, 1.6f, 0x4A2F38).At(0, 0.15f, -0.06f),
        Block(0.5f, 0.75f, 0.05f, 0xE3B070).At(0.28f, 0.55f, -0.1f).Mirrored(),
        Window(0.95f, 0.85f, Cream, Glass).At(1.5f, 0.7f, -0.05f).Mirrored());

    /// <summary>
    /// The tank's floor is at 3.9, the height given to the trestle, so the two numbers must change
    /// together. The hoops are bands 0.12 high within the wall, not separate rings.
    /// </summary>
    public static Shape WaterTower() => Trestle(1.25f, 0.95f, 3.9f, 0.1f) + Turning(
        12,
        (0, 3.9f, 0), (1.6f, 3.9f, DarkWood), (1.6f, 4.05f, DarkWood), (1.3f, 4.05f, Wood), (1.3f, 4.45f, Wood),
        (1.3f, 4.57f, Iron), (1.3f, 5.45f, Wood), (1.3f, 5.57f, Iron), (1.3f, 5.95f, Wood), (1.55f, 5.95f, DarkWood),
        (0, 6.95f, Rust)).Dappled(0.16f);

    public static Shape PumpTower() => Trestle(0.8f, 0.1f, PumpHeight, 0.06f)
        + Beam(new(0, PumpHeight, -0.4f), new(0, PumpHeight, 0.4f), 0.14f, Iron);

    /// <summary>
    /// Twelve blades at 30 degrees close the circle, and every third one is Rust, which puts the
    /// four of that colour at right angles.
    /// </summary>
    public static Shape PumpWheel() => Solids.Ball(0.2f, 6).Painted(Iron) + Shape.Repeat(12, i =>
        Solids.Flat(Outlines.Of((0, 0), (0.22f, 1.3f), (-0.22f, 1.3f)))
            .Turned(0, 0, i * 30)
            .Painted(i % 3 == 0 ? Rust : Cream));

    public static Shape Wagon()
    {
        // Five strips, each 0.42 deep and 0.42 apart, meet without gaps. The odd ones have a
        // smaller radius, so the cloth looks drawn in between hoops. The hood is built along z and
        // turned to lie along x when joined below.
        var hood = Shape.Repeat(5, i => Solids
            .Extrude([.. Outlines.Arc(i % 2 == 0 ? 0.72f : 0.68f, -30, 210, 7)], 0.42f)
            .At(0, 1.3f, i * 0.42f - 0.84f)
            .Painted(i % 2 == 0 ? Cream : 0xF2DDBA));
        var wheels = Shape.Repeat(2, side =>
            Wheel(0.42f, 0.05f, 6, DarkWood, Rust).At(0.7f, 0.45f, side * 1.36f - 0.68f).Mirrored());
        return hood.Turned(0, 90, 0) + Block(2.3f, 0.5f, 1.2f, 0x58A0B0).At(0, 0.48f, 0) + wheels
            + Beam(new(-1.1f, 0.55f, 0), new(-2.2f, 0.03f, 0), 0.05f, DarkWood);
    }

    /// <summary>A tall boarded face at z = 0, with a lower shed behind it.</summary>
    private static Shape FalseFront(float width, float height, uint paint)
    {
        // Only every other board is added, leaving the wall to show between them. Integer halving
        // drops an odd board so that none rises above the wall: a height of 4.6 gives 15, hence 7
        // panels.
        var boards = (int)(height / 0.3f);
        return Shape.Join(
            Block(width - 0.2f, height - 0.8f, 3.6f, Wood).At(0, 0, 1.9f),
            Block(width, height, 0.2f, paint).At(0, 0, 0.12f),
            Shape.Repeat(boards / 2, i => Panel(width, 0.3f, paint).Painted(0xEDE8E8).At(0, i * 0.6f, 0)),
            Block(width * 0.56f, 0.5f, 0.2f, paint).At(0, height, 0.12f),
            Block(width * 0.56f + 0.3f, 0.16f, 0.45f, Cream).At(0, height + 0.5f, 0.1f),
            Block(width * 0.22f + 0.15f, 0.16f, 0.45f, Cream).At(width * 0.39f + 0.075f, height, 0.1f).Mirrored(),
            Block(0.16f, height, 0.3f, Cream).At(width / 2, 0, 0.1f).Mirrored());
    }

    private static Shape Sign(float width, Shape emblem) =>
        Block(width, 0.8f, 0.1f, DarkWood) + Panel(width - 0.14f, 0.66f, Cream).At(0, 0.07f, -0.07f)
        + emblem.At(0, 0.39f, -0.09f);

    private static Shape Porch(float width, uint roof) => Shape.Join(
        Block(width + 0.2f, 0.15f, 1.3f, Wood).At(0, 0, -0.65f),
        Block(width + 0.3f, 0.14f, 1.35f, roof).Turned(-10, 0, 0).At(0, 2.02f, -0.62f),
        Shape.Repeat(4, i => Block(0.11f, 1.95f, 0.11f, DarkWood).At((i / 3f - 0.5f) * (width - 0.1f), 0, -1.15f)));

    /// <summary>Four cross-braced legs that lean together.</summary>
    private static Shape Trestle(float foot, float top, float height, float thickness)
    {
        // One side holds a single leg and two crossed pairs of braces; the four quarter turns
        // supply the other legs. Starting at -0.02 sinks the foot slightly below the ground.
        var side = Beam(Leg(-0.02f, 1), Leg(1, 1), thickness, DarkWood) + Shape.Repeat(2, storey =>
            Beam(Leg(0.06f + storey * 0.45f, 1), Leg(0.5f + storey * 0.45f, -1), thickness * 0.5f, Wood, 3).Mirrored());
        return Shape.Repeat(4, i => side.Turned(0, 15 + i * 90, 0));

        // Gives a corner of the square section at t, from 0 at the foot to 1 at the top; hand
        // picks the right or left side.
        Vector3 Leg(float t, int hand) => new(hand * float.Lerp(foot, top, t), height * t, -float.Lerp(foot, top, t));
    }
}
