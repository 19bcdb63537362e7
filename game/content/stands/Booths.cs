/*
 * Builds the meshes of the stands, each made when its Lazy is first read and shared from then on.
 * Booth joins a counter, a pole with its mirror image and a top chosen by passing Awning, Bunting
 * or ArchOfLights. The parts fit because they share HalfWidth, CounterHeight and Eaves: the poles
 * run from the counter to the eaves, and each top is set out from there. The collider repeats the
 * counter's size and offset by hand.
 */
namespace Tarnwick.Content;

/// <summary>The frames of stands: a striped counter and two barber's poles, with one of three tops.</summary>
internal static class Booths
{
    /// <summary>From the middle to each pole.</summary>
    public const float HalfWidth = 0.88f;

    public const float CounterHeight = 0.34f;

    private const float Eaves = 2.28f;
    private const uint Red = 0xE5484D;
    private const uint Blue = 0x3585E0;
    private const uint Teal = 0x19B0A2;
    private const uint Plum = 0x7B45C9;

    public static Lazy<Mesh> RedAwning { get; } = Booth(Red, Awning);

    public static Lazy<Mesh> BlueAwning { get; } = Booth(Blue, Awning);

    public static Lazy<Mesh> TealAwning { get; } = Booth(Teal, Awning);

    public static Lazy<Mesh> RedBunting { get; } = Booth(Red, Bunting);

    public static Lazy<Mesh> BlueBunting { get; } = Booth(Blue, Bunting);

    /// <summary>For bosses.</summary>
    public static Lazy<Mesh> Marquee { get; } = Booth(Plum, ArchOfLights);

    /// <summary>The counter as something for shards to land on.</summary>
    public static Collider CreateCounterCollider() => new BoxCollider(new(1.9f, CounterHeight, 0.42f))
    {
        Center = new(0, CounterHeight / 2, 0.05f),
        IsObstacle = true,
    };

    /// <summary>
    /// Mirroring the pole also mirrors the slant of its stripes, so the two lean opposite ways.
    /// </summary>
    private static Lazy<Mesh> Booth(uint color, Func<uint, Shape> top) =>
        new(() => (Counter(color) + Pole(color).At(HalfWidth, 0, Joinery.FrameZ).Mirrored() + top(color)).ToMesh());

    /// <summary>
    /// Even stripes take the colour. Rows with an odd count, such as 11 or 9, therefore begin and
    /// end in it.
    /// </summary>
    private static uint Stripe(int index, uint color) => index % 2 == 0 ? color : Joinery.Cream;

    /// <summary>
    /// The top board is centred half its thickness below CounterHeight, so its surface is level
    /// with the collider's. The stars are 0.664 apart, which is four stripes, and so fall on
    /// stripes 1, 5 and 9, all cream, where their colour shows.
    /// </summary>
    private static Shape Counter(uint color) => Shape.Join(
        Solids.Box(1.9f, 0.055f, 0.42f, 0.015f).At(0, CounterHeight - 0.0275f, 0).Painted(Joinery.Wood),
        Solids.Box(1.88f, 0.06f, 0.4f, 0.012f).At(0, 0.03f, 0).Painted(Joinery.DarkWood),
        Shape.Repeat(11, i => Solids.Box(0.166f, 0.24f, 0.34f)
            .At((i - 5) * 0.166f, 0.17f, 0).Painted(Stripe(i, color))),
        Shape.Repeat(3, i => Solids.Extrude(Outlines.Star(0.065f, 0.032f), 0.02f)
            .At((i - 1) * 0.664f, 0.17f, -0.175f).Painted(color)))
        .At(0, 0, 0.05f);

    private static Shape Pole(uint color)
    {
        const int bands = 11;
        const float band = (Eaves - CounterHeight) / bands;
        // Raising each point by 0.7 of its x slants the band by up to 0.032 either way. All bands
        // slant alike and still meet edge to edge, and the brass collars hide the slanted ends.
        var sleeve = Solids.Lathe(Outlines.Of((0.046f, 0), (0.046f, band)), sides: 10, smooth: true)
            .Mapped(vertex => vertex with { Position = vertex.Position + Vector3.UnitY * vertex.Position.X * 0.7f });
        return Shape.Repeat(bands, i => sleeve.At(0, CounterHeight + i * band, 0).Painted(Stripe(i, color))) + (
            Solids.Cylinder(0.064f, 0.09f, 10, 0.015f).At(0, CounterHeight + 0.04f, 0)
            + Solids.Cylinder(0.06f, 0.09f, 10, 0.015f).At(0, Eaves, 0)).Painted(Joinery.Brass);
    }

    private static Shape Awning(uint color)
    {
        const float width = 1.9f / 9;
        const float half = width / 2;
        Vector2[] scallop = [.. Outlines.Arc(half, 180, 360, 6), new(half, 0.0625f), new(-half, 0.0625f)];
        // The slope is raised by half its length before turning, so that it pivots on its lower
        // edge. At 45 degrees its 0.43 rises about 0.30, up to the wooden bar. The scallop hangs
        // from that lower edge.
        var strip = Solids.Flat(scallop).Scaled(1, 0.8f, 1).At(0, Eaves - 0.06f, -0.16f)
            + Solids.Box(width, 0.43f, 0.012f).At(0, 0.215f, 0).Turned(45, 0, 0).At(0, Eaves - 0.012f, -0.16f);
        return Shape.Repeat(9, i => strip.At((i - 4) * width, 0, 0).Painted(Stripe(i, color)))
            + Solids.Box(1.9f, 0.06f, 0.07f, 0.015f).At(0, Eaves + 0.31f, Joinery.FrameZ).Painted(Joinery.Wood)
            + Solids.Box(0.05f, 0.3f, 0.05f).At(HalfWidth, Eaves + 0.15f, Joinery.FrameZ + 0.02f)
                .Mirrored().Painted(Joinery.Wood);
    }

    private static Shape Bunting(uint color)
    {
        uint[] flags = [color, Joinery.Cream, 0xFF8A3D, Teal, 0xFF6FA3];
        var pennant = Solids.Extrude(Outlines.Of((-0.078f, 0), (0, -0.17f), (0.078f, 0)), 0.008f);
        var finial = Solids.Cylinder(0.03f, 0.2f, 8).Painted(Joinery.Cream)
            + Solids.Ball(0.068f, 10, smooth: true).At(0, 0.14f, 0).Painted(Joinery.Brass);
        // The tilt follows the rope: the outer pennants turn by 4.5 * 4 = 18 degrees, which is the
        // slope of its last stretch.
        return finial.At(HalfWidth, Eaves + 0.12f, Joinery.FrameZ).Mirrored()
            + Shape.Repeat(10, i => Solids.Rod(Rope(i), Rope(i + 1), 0.008f, sides: 4).Painted(Joinery.DarkWood)
                + pennant.Turned(0, 0, (i - 4.5f) * 4).At((Rope(i) + Rope(i + 1)) / 2)
                    .Painted(flags[i % flags.Length]));

        static Vector3 Rope(int knot)
        {
            // Knots 0 to 10 become -1 to 1, so the rope is 0.16 higher at the poles than in the
            // middle.
            var across = knot / 5f - 1;
            return new Vector3(across * HalfWidth, Eaves + 0.03f + 0.16f * across * across, Joinery.FrameZ);
        }
    }

    private static Shape ArchOfLights(uint color)
    {
        const float radius = 1.7f;

        // Shaded as if it faced the sky, which makes it look lit.
        var bulb = Joinery.Stud(0.036f).Mapped(vertex => vertex with { Normal = Vector3.UnitY })
            .Painted(0xFFF8D0);
        // The coloured band is narrower and 0.015 further forward, which leaves a brass rim around
        // it.
        var arch = Band(0.1f, 33).Painted(Joinery.Brass) + Band(0.075f, 32.2f).At(0, 0, -0.015f).Painted(color)
            + Shape.Join(Outlines.Arc(radius, 61, 119, 10).Select(at => bulb.At(at.X, at.Y, -0.07f)))
            + Solids.Extrude(Outlines.Star(0.16f, 0.08f), 0.06f, 0.02f)
                .At(0, radius - 0.03f, -0.1f).Painted(Joinery.Brass);
        // The arch is drawn about its circle's centre, then moved so that its ends meet the poles:
        // at 33 degrees they are 1.7 * sin 33 = 0.93 out and about 0.07 below the eaves. A new
        // radius needs a new offset.
        return arch.At(0, Eaves - 1.5f, Joinery.FrameZ - 0.03f);

        // Out along the outer arc and back along the inner one, so that the outline closes without
        // crossing itself.
        static Shape Band(float halfWidth, float halfAngle) => Solids.Extrude(
            [
                .. Outlines.Arc(radius + halfWidth, 90 - halfAngle, 90 + halfAngle, 12),
                .. Outlines.Arc(radius - halfWidth, 90 + halfAngle, 90 - halfAngle, 12),
            ],
            depth: 0.09f);
    }
}
