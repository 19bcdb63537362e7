/*
 * Composes the snowy village at dusk as a Place with smoke and falling snow. The cabins and
 * lanterns tables drive several parts at once: solid models, lights and glow each walk the same
 * rows, which keeps them aligned. AtChapel and AtSquare do the same for the chapel and the big
 * tree. Lights and glow are separate parts because they need other materials than the walls.
 * HeightAt shapes both the terrain and the footing of the distant pines.
 */
using static Tarnwick.Content.Scenery.Compass;

namespace Tarnwick.Content.Scenery;

/// <summary>A mountain village in the snow, just as its lamps are lit.</summary>
internal static class Frost
{
    private const uint Trodden = 0xDAD9F8;

    /// <summary>
    /// The fog ends at 200, beyond the farthest mountain at 152, so the range is tinted but not
    /// swallowed.
    /// </summary>
    private static readonly Lighting dusk = new()
    {
        SunDirection = Sky.Sunlight(elevation: 30),
        SunColor = new(0.52f, 0.36f, 0.20f),
        AmbientSky = new(0.68f, 0.72f, 0.90f),
        AmbientGround = new(0.58f, 0.56f, 0.74f),
        SkyTop = Color.Hex(0x4A45B4),
        SkyHorizon = Color.Hex(0xFFB6BE),
        FogColor = Color.Hex(0xDDA9DA),
        FogStart = 6,
        FogEnd = 200,
    };

    /// <summary>
    /// Order matters: Create gives smoke to the first five rows only. A new row gains a cabin,
    /// lights and glow without further changes.
    /// </summary>
    private static readonly (float Bearing, float Distance, float Turn, uint Paint)[] cabins =
    [
        (-6, 28, -24, 0xB5683F), (-19, 30, -15, 0x4F93B0), (26, 31, 24, 0xCF5A55), (42, 28, -24, 0xB5683F),
        (66, 29, 24, 0x4F93B0), (79, 27, 15, 0xCF5A55), (4, 43, 25, 0xD9A04F),
    ];

    /// <summary>
    /// Order matters here too, since the fairy cords and their lights are strung along the array
    /// from one spot to the next.
    /// </summary>
    private static readonly Vector3[] lanterns =
    [
        Spot(-30, 8.6f), Spot(-15, 15), Spot(0, 18), Spot(20, 18),
        Spot(35, 17), Spot(49, 19), Spot(72, 15), Spot(88, 9),
    ];

    public static Place Create() => new(
        dusk,
        new("Ground", Paths() + Ground.Terrain(HeightAt, ColorAt)) { CastsShadows = false },
        new("Drifts", Drifts()),
        new("Village", Buildings()),
        new("Pines", Pines()),
        new("Mountains", Mountains()) { CastsShadows = false },
        new("Lights", Lights()) { Material = Sky.Distant, CastsShadows = false },
        new("Glow", Glow()) { Material = Sky.Distant with { Blend = BlendMode.Additive } },
        new("Night sky", Winter.MoonAndStars()) { Material = Sky.Distant, CastsShadows = false },
        Sky.Clouds(top: 0xC79BE0, underside: 0xFFC0CB, plumpness: 0.4f))
    {
        Emitters =
        [
            (Winter.Snowfall, Spot(25, 2.5f, 3)),
            .. cabins.Take(5).Select(cabin => (Winter.Smoke, Spot(cabin.Bearing, cabin.Distance)
                + Vector3.Transform(Village.ChimneyTop, Quaternion.Euler(0, cabin.Bearing + cabin.Turn, 0)))),
        ],
    };

    /// <summary>
    /// Hills grow in between 48 and 100 from the middle. Cabins, chapel and hand-placed pines are
    /// all at 43 or less, so they need no height of their own; anything set farther out must take
    /// it from here.
    /// </summary>
    private static float HeightAt(Vector3 point) =>
        Noise.Ramp(48, 100, DistanceOf(point)) * (3 + 9 * Noise.Swell(point, 28));

    private static Color ColorAt(Vector3 point) => Paintwork.Mix(0xE6EAFF, 0xFFFFFF, Noise.Swell(point, 2.5f));

    /// <summary>
    /// Ruts are on layer 2 and the trodden snow on layer 1, so the ruts lie over the path.
    /// </summary>
    private static Shape Paths() => Shape.Join(
        Trail.North.Ruts(gauge: 0.28f, width: 0.04f, 0xBDBDEE, layer: 2),
        Trail.Network(0.7f, Trodden, layer: 1),
        Winter.Pond().Placed(26, 12));

    private static Shape Drifts()
    {
        // Keeps tufts, prints and drifts more than 0.5 from the trail.
        var verge = new Scatter(seed: 6) { Allows = point => Trail.DistanceTo(point) > 0.5f };
        return Shape.Join(
            verge.OverGreen(
                70, Winter.Drift().Scaled(0.2f), Winter.Drift().Scaled(0.1f), Nature.Pebble(0.05f, 0xA9A9D6)),
            verge.OverGreen(70, Nature.Tuft(0.09f, 0x3F9A94, 0xC4F0EA)),
            verge.OverGreen(10, Winter.PawPrints()),
            verge.Over((-45, -8), (11, 14), 6, Winter.Drift()),
            verge.Over((40, 48), (11, 14), 2, Winter.Drift()),
            verge.Over((66, 95), (11, 14), 4, Winter.Drift()));
    }

    private static Shape Buildings() => Shape.Join(
        EachCabin(Village.Cabin),
        AtChapel(Village.Chapel()),
        Shape.Join(lanterns.Select(Village.LampPost().At)),
        Along(lanterns, Village.FairyCord),
        Clutter.Fence(Arc(-56, -8, 10, 7), 0.52f, Clutter.DarkWood),
        Clutter.Fence(Arc(38, 51, 10.2f, 2), 0.52f, Clutter.DarkWood),
        Clutter.Fence(Arc(66, 104, 10, 5), 0.52f, Clutter.DarkWood),
        Winter.Snowman().Scaled(0.8f).Placed(-15, 9, turn: -10),
        Winter.Snowman().Scaled(0.7f).Placed(41, 9.3f, turn: 10),
        Village.Sledge().Scaled(0.85f).Placed(22, 8.6f, turn: 25),
        Village.Woodpile().Placed(71, 8.6f, turn: 20));

    private static Shape Pines()
    {
        // The scatter is given HeightAt because its trees stand 47 to 80 out, where the ground
        // begins to rise.
        var (pine, scatter) = (Winter.Pine(), new Scatter(seed: 8, HeightAt));
        return Shape.Join(
            pine.Placed(-30, 15),
            pine.Scaled(0.4f).Placed(-37, 8.2f),
            pine.Scaled(1.3f).Placed(-12.5f, 36),
            pine.Placed(7, 33),
            pine.Scaled(0.5f).Placed(31, 20),
            pine.Scaled(1.3f).Placed(34, 36),
            AtSquare(pine),
            pine.Scaled(0.8f).Placed(79, 17),
            pine.Scaled(1.2f).Placed(73, 36),
            pine.Scaled(1.3f).Placed(20, 43),
            pine.Placed(-124, 7.4f),
            pine.Placed(-146, 10.4f),
            scatter.Over(Vista, (47, 80), 70, Winter.FarPine()));
    }

    private static Shape Mountains() => Shape.Join(
        Winter.Mountain(38, 38, 1).Placed(-10, 125),
        Winter.Mountain(34, 31, 2).Placed(13, 145),
        Winter.Mountain(34, 33, 3).Placed(32, 130),
        Winter.Mountain(40, 40, 4).Placed(63, 128),
        Winter.Mountain(34, 29, 5).Placed(47, 152),
        Winter.Mountain(34, 31, 6).Placed(86, 122),
        Winter.Mountain(34, 31, 7).Placed(-34, 125));

    private static Shape Lights() => Shape.Join(
        EachCabin(_ => Village.CabinLights()),
        AtChapel(Village.ChapelLights()),
        Shape.Join(lanterns.Select(Village.LampLight().At)),
        Along(lanterns, Village.FairyLights),
        AtSquare(Winter.TreeLights()));

    /// <summary>
    /// Lamp glows are turned to their spot's bearing, unlike the posts and lights, which are only
    /// moved.
    /// </summary>
    private static Shape Glow() => EachCabin(_ => Village.CabinGlow())
        + Shape.Join(lanterns.Select(spot => Village.LampGlow().Turned(0, BearingOf(spot), 0).At(spot)));

    private static Shape AtChapel(Shape shape) => shape.Placed(14, 41, turn: 18);

    /// <summary>
    /// Used for both the tree and its lights, so scale and place can't drift apart. Scaling comes
    /// first, so it enlarges the tree without moving its spot.
    /// </summary>
    private static Shape AtSquare(Shape shape) => shape.Scaled(1.7f).Placed(51, 33);

    /// <summary>
    /// Calls inPaint once per row, passing the cabin's colour. Lights and glow ignore the colour
    /// but still get the same bearing, distance and turn as the walls.
    /// </summary>
    private static Shape EachCabin(Func<uint, Shape> inPaint) =>
        Shape.Join(cabins.Select(cabin => inPaint(cabin.Paint).Placed(cabin.Bearing, cabin.Distance, cabin.Turn)));
}
