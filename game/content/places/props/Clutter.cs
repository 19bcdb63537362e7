/*
 * Makes wooden props and the cords that things hang from, for any place to use. Barrel and Crate
 * stand alone, while Fence, Cord and Hung follow points given by the caller. Cord and Hung both
 * take their curve from OnCord, so they line up only when given the same ends and sag.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>What people leave standing about, wherever they live.</summary>
internal static class Clutter
{
    public const uint Wood = 0xC98F55;
    public const uint DarkWood = 0x8A5A38;
    public const uint Iron = 0x5A5F78;

    public static Shape Barrel() => Turning(
        9,
        (0.25f, 0, Wood), (0.29f, 0.13f, Wood), (0.305f, 0.2f, Iron), (0.325f, 0.37f, Wood), (0.305f, 0.54f, Wood),
        (0.29f, 0.61f, Iron), (0.25f, 0.74f, Wood), (0, 0.74f, DarkWood)).Dappled(0.14f);

    public static Shape Crate(float size = 0.6f)
    {
        // The board is first centred on the origin, so that it turns about its own middle, and
        // then raised to the middle of the side. It lies at -0.52, in front of the panel at
        // -0.505.
        var side = Panel(0.76f, 0.76f, 0xB27843).At(0, 0.12f, -0.505f)
            + Panel(0.15f, 1.1f, 0xE3B070).At(0, -0.55f, 0).Turned(0, 0, 45).At(0, 0.5f, -0.52f);
        return (Block(1, 1, 1, 0xE3B070) + Shape.Repeat(4, i => side.Turned(0, i * 90, 0))).Scaled(size);
    }

    /// <summary>A post on each spot, and two rails between neighbours.</summary>
    public static Shape Fence(Vector3[] spots, float height, uint color)
    {
        var post = Turning(4, (0.065f, 0, color), (0.065f, height - 0.06f, color), (0, height, color));
        return Shape.Join(spots.Select(post.At)) + Compass.Along(spots, (from, to) => Shape.Repeat(2, rail =>
            Beam(from, to, 0.038f, color).At(0, height * (0.36f + 0.34f * rail), 0)));
    }

    /// <summary>A cord that sags between two points.</summary>
    public static Shape Cord(Vector3 from, Vector3 to, float sag, float radius, uint color) => Shape.Repeat(6, i =>
        Beam(OnCord(from, to, sag, i / 6f), OnCord(from, to, sag, (i + 1) / 6f), radius, color, 3));

    /// <summary>Things hung in a row from a <see cref="Cord"/>, each turned to lie along it.</summary>
    public static Shape Hung(Vector3 from, Vector3 to, float sag, float spacing, Func<int, Shape> make)
    {
        // Rounded so that a whole number fills the cord: 5 long at 0.6 apart gives 8. It stays a
        // float to keep the divisions below from being whole-number ones. A very short cord gets
        // nothing.
        var count = MathF.Round(Vector3.Distance(from, to) / spacing);
        return Shape.Repeat((int)count, i =>
        {
            var (before, after) = (OnCord(from, to, sag, i / count), OnCord(from, to, sag, (i + 1) / count));
            return make(i).Turned(0, -90, 0).Turned(Quaternion.LookRotation(after - before)).At((before + after) / 2);
        });
    }

    /// <summary>
    /// A parabola: 4t(1 - t) is 0 at both ends and 1 in the middle, where the cord hangs lower by
    /// exactly the sag.
    /// </summary>
    private static Vector3 OnCord(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));
}
