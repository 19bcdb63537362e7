/*
 * Builds the fair's tents, stalls, bunting, big wheel and balloon as shapes, coloured from one
 * small palette. BigWheel is centred on its axle, so it can turn in place, and must be raised by
 * AxleHeight to meet WheelStand, which is built from the ground up. Bunting alone takes positions,
 * and joins them in order through Compass.Along.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>The tents, rides and finery that have come to the meadow.</summary>
internal static class Fair
{
    /// <summary>Of the big wheel.</summary>
    public const float AxleHeight = 6.2f;

    private const uint White = Farm.White;
    private const uint Gold = 0xFFC93D;

    /// <summary>
    /// Stall indexes this without wrapping and needs at least five entries. BigWheel wraps, so cars
    /// opposite each other match.
    /// </summary>
    private static readonly uint[] colors = [0xF2594B, Gold, 0x3FA7E8, 0xF57FB0, 0x58C9A0];

    /// <summary>
    /// The roof swaps the two stripe colours, so its stripes alternate with those of the walls. The
    /// doorway leans 4 degrees to follow the sloping canvas.
    /// </summary>
    public static Shape Tent(uint color) => Shape.Join(
        Solids.Lathe(Outlines.Of((2.3f, 0), (2.15f, 1.8f)), 16).Striped(16, color, White),
        Solids.Lathe(Outlines.Of((2.45f, 1.55f), (2.45f, 1.85f), (1.1f, 2.75f), (0, 4)), 16).Striped(16, White, color),
        Solids.Flat(Outlines.Of((-0.65f, 0), (0.65f, 0), (0, 1.6f))).Turned(4, 0, 0).At(0, 0, -2.33f).Painted(0x5A3558),
        Beam(new(0, 3.9f, 0), new(0, 4.8f, 0), 0.035f, White),
        Cloth(Outlines.Of((0, 4.8f), (0, 4.35f), (0.8f, 4.55f)), Gold));

    public static Shape Stall(uint color)
    {
        // Tilted by 22 degrees, the front edge of the awning comes to y 1.77 and z -0.7, where the
        // scallop hangs. The posts, 1.88 in front and 2.2 behind, follow the same slope, so change
        // them with the angle.
        var stripe = Solids.Box(0.3f, 0.04f, 1.5f).Turned(-22, 0, 0).At(0, 2.05f, 0)
            + Solids.Flat([.. Outlines.Arc(0.15f, 180, 360, 4)]).At(0, 1.77f, -0.7f);
        return Shape.Join(
            Block(1.9f, 0.75f, 0.9f, Clutter.Wood),
            Panel(1.6f, 0.45f, color).At(0, 0.15f, -0.47f),
            Block(2.05f, 0.07f, 1.05f, White).At(0, 0.75f, 0),
            Block(0.07f, 1.88f, 0.07f, White).At(0.93f, 0, -0.43f).Mirrored(),
            Block(0.07f, 2.2f, 0.07f, White).At(0.93f, 0, 0.43f).Mirrored(),
            Shape.Repeat(7, i => stripe.At(i * 0.3f - 0.9f, 0, 0).Painted(i % 2 == 0 ? color : White)),
            Shape.Repeat(5, i => Solids.Ball(0.12f, 6).At(i * 0.32f - 0.64f, 0.92f, -0.25f).Painted(colors[i])));
    }

    /// <summary>A pole on each spot, and pennants between them.</summary>
    public static Shape Bunting(Vector3[] spots)
    {
        const float height = 3.6f;
        const float sag = 0.65f;
        var pole = Beam(default, new(0, height + 0.1f, 0), 0.045f, White, 6)
            + Solids.Ball(0.1f, 6).At(0, height + 0.15f, 0).Painted(Gold);
        var pennant = Outlines.Of((-0.2f, 0), (0.2f, 0), (0, -0.44f));
        // The last spot is not joined to the first; repeat it at the end to close a ring.
        return Shape.Join(spots.Select(pole.At)) + Compass.Along(spots, Garland).At(0, height, 0);

        // Cord and pennants share one sag, or the cloth would hang clear of its line.
        Shape Garland(Vector3 from, Vector3 to) => Clutter.Cord(from, to, sag, 0.012f, White)
            + Clutter.Hung(from, to, sag, spacing: 0.5f, i => Cloth(pennant, colors[i % colors.Length]));
    }

    /// <summary>Its cars are round, so that they look upright all the way round.</summary>
    public static Shape BigWheel() => Shape.Join(
        Wheel(4.7f, 0.11f, 10, White, White),
        Solids.Ring(3, 0.08f, 20, 3).Turned(90, 0, 0).Painted(0xF57FB0),
        Solids.Extrude(Outlines.Star(0.95f, 0.5f), 0.3f).At(0, 0, -0.3f).Painted(Gold),
        Shape.Repeat(10, i => (Solids.Ball(0.68f, 8).Turned(90, 0, 0).Painted(colors[i % colors.Length])
                + Solids.Flat(Outlines.Circle(0.3f, 8)).At(0, 0, -0.69f).Painted(0xE4F6FF))
            .At(4.7f, 0, 0)
            .Turned(0, 0, i * 36)));

    /// <summary>
    /// The legs stand at z 0.9, behind the cars, which reach back only to 0.68.
    /// </summary>
    public static Shape WheelStand() =>
        Beam(new(2.6f, -0.2f, 0.9f), new(0, AxleHeight, 0.9f), 0.2f, 0x3FA7E8).Mirrored()
        + Beam(new(0, AxleHeight, 0), new(0, AxleHeight, 1.1f), 0.25f, White)
        + Block(6, 0.5f, 2.6f, 0xF2594B);

    /// <summary>
    /// The origin is the middle of the envelope, and the basket hangs to -4.3. The ropes end at
    /// -3.8, just inside its top at -3.75.
    /// </summary>
    public static Shape Balloon() => Shape.Join(
        Solids.Lathe([new(0.5f, -3), .. Outlines.Arc(2.2f, -35, 90, 5)], 12).Striped(12, 0xF2594B, White, Gold, White),
        Beam(new(0.45f, -3, 0), new(0.3f, -3.8f, 0), 0.04f, Clutter.DarkWood, 3).Mirrored(),
        Block(0.75f, 0.55f, 0.75f, Clutter.Wood).At(0, -4.3f, 0));
}
