using static Tarnwick.Content.Scenery.Compass;

namespace Tarnwick.Content.Scenery;

/// <summary>A mountain village in the snow, just as its lamps are lit.</summary>
internal static class Frost
{
    private const uint Trodden = 0xD3D2F4;

    private static readonly Lighting dusk = new()
    {
        SunDirection = Sky.Sunlight(elevation: 30),
        SunColor = new(0.52f, 0.36f, 0.20f),
        AmbientSky = new(0.66f, 0.68f, 0.90f),
        AmbientGround = new(0.58f, 0.56f, 0.74f),
        SkyTop = Color.Hex(0x4A45B4),
        SkyHorizon = Color.Hex(0xFFB6BE),
        FogColor = Color.Hex(0xDDA9DA),
        FogStart = 12,
        FogEnd = 230,
    };

    private static readonly (float Bearing, float Distance, float Turn, uint Paint)[] cabins =
    [
        (-6, 17, -20, 0xB5683F), (-24, 19, -15, 0x4F93B0), (27, 19, 20, 0xCF5A55), (43, 16, -22, 0xB5683F),
        (66, 17, 20, 0x4F93B0), (84, 16, 15, 0xCF5A55), (3, 29, 25, 0xD9A04F),
    ];

    private static readonly Vector3[] lanterns = [Spot(-22, 7.4f), Spot(2, 8.6f), Spot(28, 8.4f), Spot(50, 9), Spot(74, 7.6f)];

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

    private static float HeightAt(Vector3 point) =>
        Noise.Ramp(33, 100, DistanceOf(point)) * (4 + 11 * Noise.Swell(point, 28));

    private static Color ColorAt(Vector3 point) => Paintwork.Mix(0xE6EAFF, 0xFFFFFF, Noise.Swell(point, 2.5f));

    private static Shape Paths()
    {
        (float, float)[] toChapel = [(0.2f, -2), (-0.3f, 2.5f), (1.6f, 5), (4.3f, 8), (3.5f, 11.5f), (3.4f, 16), (7.5f, 29)];
        (float, float)[] toTree = [(-4, 6), (-0.6f, 8.4f), (3, 8), (6, 8.4f), (9.5f, 10.5f), (17, 17)];
        return Ground.Path(1.05f, Trodden, 2, toChapel) + Ground.Path(0.95f, Trodden, 2, toTree)
            + Winter.Pond().Placed(24, 11.5f);
    }

    private static Shape Drifts()
    {
        var scatter = new Scatter(seed: 6);
        return Shape.Join(
            scatter.OverGreen(60, Nature.Pebble(0.13f, 0xFFFFFF), Nature.Pebble(0.06f, 0xFFFFFF), Nature.Pebble(0.05f, 0x9A9CC4)),
            scatter.OverGreen(44, Nature.Tuft(0.08f, 0x7F86B0, 0xD9C2B4)),
            scatter.OverGreen(8, Winter.PawPrints()),
            scatter.Over((-45, -2), (8.8f, 12), 7, Winter.Drift()),
            scatter.Over((36, 54), (9.4f, 12), 3, Winter.Drift()),
            scatter.Over((68, 95), (9, 12), 4, Winter.Drift()));
    }

    private static Shape Buildings() => Shape.Join(
        EachCabin(Village.Cabin),
        Village.Chapel().Placed(14, 26, turn: 14),
        Shape.Join(lanterns.Select(Village.LampPost().At)),
        Along(lanterns, Village.FairyCord),
        Clutter.Fence(Arc(-56, -4, 8.4f, 7), 0.65f, Clutter.DarkWood),
        Clutter.Fence(Arc(31, 48, 8.6f, 2), 0.65f, Clutter.DarkWood),
        Clutter.Fence(Arc(68, 104, 8.4f, 5), 0.65f, Clutter.DarkWood),
        Winter.Snowman().Placed(-11, 7.4f, turn: -10),
        Winter.Snowman().Scaled(0.85f).Placed(40, 7.7f, turn: 10),
        Village.Sledge().Placed(22, 7.7f, turn: 25),
        Village.Woodpile().Placed(70, 6.9f, turn: 20));

    private static Shape Pines()
    {
        var (pine, scatter) = (Winter.Pine(), new Scatter(seed: 8, HeightAt));
        return Shape.Join(
            pine.Placed(-31, 10),
            pine.Scaled(0.45f).Placed(-33, 7.2f),
            pine.Scaled(1.3f).Placed(-15, 23),
            pine.Placed(6, 21),
            pine.Scaled(0.5f).Placed(33, 10),
            pine.Scaled(1.3f).Placed(35, 24),
            pine.Scaled(1.5f).Placed(54, 22),
            pine.Scaled(0.9f).Placed(79, 10.5f),
            pine.Scaled(1.2f).Placed(74, 23),
            pine.Scaled(1.3f).Placed(21, 30),
            pine.Placed(-118, 8),
            scatter.Over(Vista, (33, 75), 70, Winter.FarPine()));
    }

    private static Shape Mountains() => Shape.Join(
        Winter.Mountain(46, 52, 1).Placed(-10, 140),
        Winter.Mountain(40, 40, 2).Placed(12, 160),
        Winter.Mountain(42, 44, 3).Placed(32, 145),
        Winter.Mountain(50, 56, 4).Placed(62, 145),
        Winter.Mountain(40, 36, 5).Placed(47, 175),
        Winter.Mountain(42, 40, 6).Placed(86, 135),
        Winter.Mountain(42, 40, 7).Placed(-34, 140));

    private static Shape Lights() => Shape.Join(
        EachCabin(_ => Village.CabinLights()),
        Village.ChapelLights().Placed(14, 26, turn: 14),
        Shape.Join(lanterns.Select(Village.LampLight().At)),
        Along(lanterns, Village.FairyLights),
        Winter.TreeLights().Scaled(1.5f).Placed(54, 22));

    private static Shape Glow() => EachCabin(_ => Village.CabinGlow())
        + Shape.Join(lanterns.Select(spot => Village.LampGlow().Turned(0, BearingOf(spot), 0).At(spot)));

    private static Shape EachCabin(Func<uint, Shape> inPaint) =>
        Shape.Join(cabins.Select(cabin => inPaint(cabin.Paint).Placed(cabin.Bearing, cabin.Distance, cabin.Turn)));
}
