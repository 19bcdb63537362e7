/*
 * Makes the winter scenery: particle styles for snowfall and smoke, and shapes for trees, peaks, a
 * pond, a snowman and the night sky. Most shapes are built about their own origin for a caller to
 * place, but MoonAndStars sets its parts about the green through Compass. TreeLights is a separate
 * shape that repeats the measures of Pine, and it borrows its bulbs and light colour from Village.
 * Irregularity comes from fixed seeds or Noise, never from a running random source.
 */
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>The snow, trees, peaks and sky around the village.</summary>
internal static class Winter
{
    public const uint Snow = 0xFFFFFF;

    private const uint Needles = 0x2F8F86;
    private const uint Coal = 0x343552;
    private const uint Scarf = 0xF0505C;

    /// <summary>
    /// Must stay above the two styles: static initialisers run in textual order, and a style built
    /// first would take a null texture.
    /// </summary>
    private static readonly Texture dot =
        Sketch.Icon(32, sketch => sketch.Glow(Figure.Circle(50, 50, 50), Color.White, 50, 50, 30, 48)).Texture;

    /// <summary>
    /// Alpha is 0 at both ends of life, so flakes neither pop in nor vanish at once.
    /// </summary>
    public static ParticleStyle Snowfall { get; } = new()
    {
        Burst = 160,
        Rate = 50,
        Duration = 3600,
        Loops = true,
        Shape = ParticleShape.Sphere(6.5f),
        Lifetime = (4, 7),
        Speed = (0, 0.3f),
        Size = (0.035f, 0.06f),
        Gravity = 0.55f,
        Drag = 1,
        AlphaOverLife = Curve.Through((0, 0), (0.1f, 0.9f), (0.85f, 0.9f), (1, 0)),
        Texture = dot,
    };

    public static ParticleStyle Smoke { get; } = new()
    {
        Rate = 1.8f,
        Duration = 1,
        Loops = true,
        Shape = ParticleShape.Cone(12),
        Lifetime = 4.5f,
        Speed = (0.45f, 0.55f),
        Size = (0.9f, 1.2f),
        Colors = [Color.Hex(0xF7E6F7)],
        SizeOverLife = Curve.Through((0, 0.25f), (1, 1)),
        AlphaOverLife = Curve.Through((0, 0), (0.1f, 0.6f), (1, 0)),
        Texture = dot,
    };

    /// <summary>
    /// Tiers shrink from 1.3 to 0.55 in scale and start at 0.55, 1.37, 2.13 and 2.83, each step a
    /// little shorter. They are scaled and turned before being raised, which keeps them on the
    /// trunk.
    /// </summary>
    public static Shape Pine() => Beam(default, new(0, 0.8f, 0), 0.17f, Clutter.DarkWood, 5) + Shape.Repeat(4, tier =>
        Turning(8, (0, 0.1f, 0), (1, 0, 0x226A70), (0.68f, 0.36f, Needles), (0.72f, 0.37f, Snow), (0, 1.2f, Snow))
            .Roughened(0.05f, tier)
            .Scaled(1.3f - tier * 0.25f)
            .Turned(0, tier * 25, 0)
            .At(0, 0.55f + tier * (0.85f - tier * 0.03f), 0));

    /// <summary>
    /// The profile starts 0.6 below the origin, which leaves some foot to sink into uneven land.
    /// </summary>
    public static Shape FarPine() => Turning(
        5, (1.5f, -0.6f, 0), (0.7f, 1.9f, Needles), (1.1f, 1.8f, Needles), (0.55f, 3.2f, 0x4FA6A0), (0, 4.7f, Snow));

    /// <summary>Baubles and a star for a <see cref="Pine"/>.</summary>
    public static Shape TreeLights() =>
        Solids.Flat(Outlines.Star(0.3f, 0.14f)).At(0, 3.6f, -0.05f).Painted(Village.Lamplight)
        + Shape.Repeat(28, i => Village.Bulb(i).Scaled(1.3f)
            .At(0, 0.68f + i % 4 * (0.85f - i % 4 * 0.035f), -1.2f + i % 4 * 0.23f)
            .Turned(0, i * 7.5f - 100, 0));

    /// <summary>
    /// The profile has a radius and height of 1, and Ridged must see it before it is stretched. Its
    /// band from 0.5 to 0.6 catches only the ring at 0.56, whose chosen corners drop to 0.392 and
    /// widen from 0.45 to 0.54.
    /// </summary>
    public static Shape Mountain(float radius, float height, int seed)
    {
        const uint rock = 0x8580CC;
        var peak = Turning(
            10, (1, -0.1f, 0), (0.68f, 0.3f, rock), (0.45f, 0.56f, rock), (0.2f, 0.8f, Snow), (0, 1, Snow));
        return peak
            .Mapped(vertex => vertex with { Position = Ridged(vertex.Position) * new Vector3(radius, height, radius) })
            .Roughened(radius * 0.05f, seed)
            .Dappled(0.14f);

        // Every other corner slides down the slope, which makes the snow line a zigzag.
        static Vector3 Ridged(Vector3 point) =>
            point.Y is > 0.5f and < 0.6f && MathF.Cos(5 * MathF.Atan2(point.Z, point.X)) > 0
                ? point * new Vector3(1.2f, 0.7f, 1.2f)
                : point;
    }

    /// <summary>
    /// Normals lean from the vertical by position, straight up at the crown and about 32 degrees
    /// out at the rim, so the few facets shade as one soft mound.
    /// </summary>
    public static Shape Drift() => Solids
        .Lathe(Outlines.Of((0.9f, 0), (0.55f, 0.2f), (0, 0.3f)), 8)
        .Mapped(vertex => vertex with { Normal = (vertex.Position * 0.7f + Vector3.UnitY).Normalized })
        .Scaled(1.2f, 1, 0.8f);

    /// <summary>
    /// The rim is 0.25 wider on each side and lies one layer lower. Its corner radius grows by the
    /// same 0.25, which keeps the border even.
    /// </summary>
    public static Shape Pond() =>
        Ground.Lying(Outlines.RoundedRectangle(3, 4, 1.4f, 4), layer: 4).Painted(0x9ADCF7)
        + Ground.Lying(Outlines.RoundedRectangle(3.5f, 4.5f, 1.65f, 4), layer: 3).Painted(0xC8E6FB);

    /// <summary>
    /// The remainder sets left and right prints 0.09 apart, and the square of i bends the track:
    /// the last print is at x 0.384, z 1.05.
    /// </summary>
    public static Shape PawPrints() => Shape.Repeat(8, i =>
        Ground.Lying(Outlines.Circle(0.028f, 6), 3).At(i % 2 * 0.09f + i * i * 0.006f, 0, i * 0.15f).Painted(0xBFC0EC));

    /// <summary>
    /// The lowest ball reaches 0.08 below the origin, so it sits in the snow. Both buttons are 0.06
    /// from the middle ball's centre height, so one z suits them.
    /// </summary>
    public static Shape Snowman() => Shape.Join(
        Solids.Ball(0.36f, 10).At(0, 0.28f, 0),
        Solids.Ball(0.26f, 10).At(0, 0.74f, 0),
        Solids.Ball(0.19f, 10).At(0, 1.09f, 0),
        Solids.Ring(0.16f, 0.05f, 8, 4).At(0, 0.95f, 0).Painted(Scarf),
        Block(0.09f, 0.28f, 0.03f, Scarf).Turned(12, 0, 8).At(0.12f, 0.68f, -0.26f),
        Turning(
            8,
            (0, 1.22f, 0), (0.22f, 1.22f, Coal), (0.13f, 1.25f, Coal), (0.13f, 1.3f, Scarf), (0.14f, 1.46f, Coal),
            (0, 1.46f, Coal)),
        Solids.Cone(0.035f, 0.2f, 5).Turned(-90, 0, 0).At(0, 1.08f, -0.26f).Painted(0xFF8A2E),
        Solids.Ball(0.025f, 4).At(0.07f, 1.14f, -0.16f).Mirrored().Painted(Coal),
        Shape.Repeat(2, i => Solids.Ball(0.028f, 4).At(0, 0.68f + i * 0.12f, -0.245f).Painted(Coal)),
        Beam(new(0.2f, 0.78f, 0), new(0.56f, 1, 0), 0.018f, Clutter.DarkWood, 3).Mirrored());

    public static Shape MoonAndStars()
    {
        const float distance = 270;
        // Runs from 255 back to 105 degrees, against the outer arc, so that the joined outline
        // closes without crossing itself. Stopping short of 270 and 90 avoids doubled tips.
        var hollow = Outlines.Arc(10, 255, 105, 10).Select(point => point with { X = point.X * 0.3f });
        var moon = Solids.Flat([.. Outlines.Arc(10, 90, 270, 12), .. hollow]).Turned(0, 0, 25).Painted(0xFFF3CF);
        var star = Solids.Flat(Outlines.Star(1.2f, 0.4f, 4)).Painted(0xF4E6FF);
        // Stars lie 5 behind the moon, at bearings from -35 to 89.6. The second argument of Grain
        // keeps a star's height unrelated to its size.
        return moon.Placed(9, distance, height: 100) + Shape.Repeat(90, i => star
            .Scaled(0.5f + 0.8f * Noise.Grain(i))
            .Placed(-35 + i * 1.4f, distance + 5, height: 85 + 95 * Noise.Grain(i, 1)));
    }
}
