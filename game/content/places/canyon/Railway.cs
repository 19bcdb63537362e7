/*
 * Builds a ring of raised track and a four-car train curved to the same radius. Track is moved to
 * Compass.Hub while Train stays about the origin, so a caller who uses both must bring their
 * centres together. Locomotive and Coach each add their body to a shared Chassis, which sets the
 * spacing of the cars.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>The line that circles the town, and its train.</summary>
internal static class Railway
{
    /// <summary>
    /// Shared by Track and Train, so the cars stay on top of the bank if it changes.
    /// </summary>
    private const float BankHeight = 0.5f;
    private const uint Soot = 0x3E4560;
    private const uint Red = 0xD9483B;
    private const uint Brass = 0xFFC94A;

    public static Shape Track(float radius) => Turning(
        48,
        (radius + 1.8f, 0, 0), (radius + 1, BankHeight, 0xC98F62), (radius - 1, BankHeight, 0xC98F62),
        (radius - 1.1f, BankHeight - 0.12f, Clutter.Iron), (radius - 1.8f, 0, 0xC98F62)).At(Compass.Hub);

    /// <summary>Bent round the origin, heading towards greater bearings.</summary>
    public static Shape Train(float radius)
    {
        Shape[] cars = [Locomotive(), Coach(0xF2C14E), Coach(0x58B7B0), Coach(Red)];
        // Each car is moved out to the radius, then swung back by one 3.7 chassis length of arc.
        // At radius 37 that is 0.1 radians, about 5.7 degrees a car.
        return Shape.Repeat(cars.Length, i =>
            cars[i].At(0, BankHeight, radius).Turned(0, -float.RadiansToDegrees(i * 3.7f / radius), 0));
    }

    private static Shape Locomotive() => Shape.Join(
        Chassis(),
        Solids.Cylinder(0.55f, 2.1f, 8).Turned(0, 0, 90).At(0.5f, 1.25f, 0).Painted(0x2F8F6F),
        Block(1.15f, 1.5f, 1.3f, Red).At(-1.05f, 0.7f, 0),
        Panel(0.6f, 0.5f, Brass).At(-1.05f, 1.45f, -0.68f),
        Block(1.45f, 0.14f, 1.5f, Soot).At(-1.05f, 2.2f, 0),
        Turning(6, (0.18f, 1.7f, 0), (0.2f, 2.1f, Soot), (0.42f, 2.55f, Soot), (0.3f, 2.72f, Brass)).At(1.1f, 0, 0),
        Solids.Extrude(Outlines.Of((1.6f, 0.1f), (2.3f, 0.1f), (1.6f, 0.8f)), 1.2f).Painted(Red));

    private static Shape Coach(uint paint) => Shape.Join(
        Chassis(),
        Block(3.1f, 1.3f, 1.3f, paint).At(0, 0.7f, 0),
        Block(3.4f, 0.16f, 1.5f, Soot).At(0, 2, 0),
        Shape.Repeat(4, i => Panel(0.45f, 0.5f, 0xFFF1D6).At(i * 0.72f - 1.08f, 1.25f, -0.68f)));

    /// <summary>
    /// Wheels, like the windows, are only on the -z side, which faces the centre of the circle once
    /// Train has placed the car.
    /// </summary>
    private static Shape Chassis() => Block(3.7f, 0.25f, 1.1f, Soot).At(0, 0.45f, 0)
        + Shape.Repeat(3, i => Solids.Flat(Outlines.Circle(0.38f, 8)).At(i * 1.1f - 1.1f, 0.36f, -0.7f).Painted(Soot));
}
