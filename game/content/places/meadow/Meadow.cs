using static Tarnwick.Content.Scenery.Compass;

namespace Tarnwick.Content.Scenery;

/// <summary>A fair on a farm, on a summer morning.</summary>
internal static class Meadow
{
    private const uint Track = 0xEBCB8B;
    private const uint Verge = 0xB5D35E;

    private static readonly Lighting morning = new()
    {
        SunDirection = Sky.Sunlight(elevation: 44),
        SunColor = new(0.52f, 0.46f, 0.32f),
        AmbientSky = new(0.62f, 0.69f, 0.80f),
        AmbientGround = new(0.62f, 0.62f, 0.56f),
        SkyTop = Color.Hex(0x2F96F3),
        SkyHorizon = Color.Hex(0xCDF0FF),
        FogStart = 14,
        FogEnd = 210,
    };

    public static Place Create() => new(
        morning,
        new("Ground", Paths() + Ground.Terrain(HeightAt, ColorAt)) { CastsShadows = false },
        new("Flowers", Flowers()),
        new("Buildings", Buildings()),
        new("Yard", Yard()),
        new("Trees", Trees()),
        new("Sails", Farm.Sails())
        {
            Position = Spot(15, 26.1f, Farm.AxleHeight),
            Yaw = 15,
            Motion = new() { Spin = new(0, 0, 16) },
        },
        new("Big wheel", Fair.BigWheel())
        {
            Position = Spot(53, 33, Fair.AxleHeight),
            Yaw = 53,
            Motion = new() { Spin = new(0, 0, -6) },
        },
        new("Balloon", Fair.Balloon()) { Position = Spot(1, 60, 20), Motion = new() { Bob = new(0.6f, 0.9f, 0), Period = 14 } },
        Sky.Clouds(top: 0xFFFFFF, underside: 0xCFE8FF));

    private static float HeightAt(Vector3 point) =>
        Noise.Ramp(36, 130, DistanceOf(point)) * (3 + 19 * Noise.Swell(point, 36));

    private static Color ColorAt(Vector3 point) => Color.Lerp(
        Paintwork.Mix(0x6DBF45, 0x92D44F, Noise.Swell(point, 2.6f)),
        Paintwork.Mix(0x4FB05A, 0xB4DA55, Noise.Swell(point, 17)),
        Noise.Ramp(15, 45, DistanceOf(point)));

    private static Shape Paths()
    {
        (float, float)[] toBarn = [(0.2f, -2), (-0.3f, 2.5f), (1.6f, 5), (4.4f, 8), (3.4f, 11.5f), (2.2f, 15), (-0.6f, 24)];
        (float, float)[] toFair = [(-4, 6), (-0.6f, 8.4f), (3, 8), (6, 8.6f), (9, 11.4f), (15, 15), (27, 25)];
        return Ground.Path(1.05f, Track, 2, toBarn) + Ground.Path(0.95f, Track, 2, toFair)
            + Ground.Path(1.35f, Verge, 1, toBarn) + Ground.Path(1.25f, Verge, 1, toFair);
    }

    private static Shape Flowers()
    {
        var scatter = new Scatter(seed: 3);
        Shape[] flowers = [Farm.Daisy(0xFFFFFF), Farm.Daisy(0xFFFFFF), Farm.Daisy(0xFF9CC2), Farm.Daisy(0xFFE55C)];
        return scatter.OverGreen(190, Nature.Tuft(0.085f, 0x62B540, 0xA9E35E))
            + scatter.OverGreen(90, flowers)
            + scatter.OverGreen(30, Nature.Pebble(0.05f, 0xE2DCCB))
            + scatter.Over(Vista, (7.2f, 9), 60, Nature.Tuft(0.24f, 0x4FA83E, 0x9BDB55));
    }

    private static Shape Buildings() => Shape.Join(
        Farm.Barn().Placed(-6, 21, turn: -16),
        Farm.Silo().Placed(-17.5f, 23),
        Farm.Windmill().Placed(15, 28),
        Fair.Tent(0xF2594B).Placed(39, 20),
        Fair.Tent(0x3FA7E8).Scaled(0.85f).Placed(67, 18),
        Fair.Stall(0xFFC23D).Placed(27, 14, turn: 12),
        Fair.Stall(0xF57FB0).Placed(81, 13, turn: -10),
        Fair.WheelStand().Placed(53, 33));

    private static Shape Yard() => Shape.Join(
        Clutter.Fence(Arc(-56, 0, 8.4f, 8), 0.72f, Farm.White),
        Clutter.Fence(Arc(12, 51, 8.4f, 5), 0.72f, Farm.White),
        Clutter.Fence(Arc(63, 105, 8.4f, 6), 0.72f, Farm.White),
        Fair.Bunting(Arc(-42, 102, 9.4f, 4)),
        Farm.HayStack().Placed(-16, 7.3f, turn: 15),
        Farm.HayBale().Placed(24, 7.6f, turn: -20),
        Farm.HayStack().Placed(73, 7.2f, turn: -20),
        Farm.HayRoll().Placed(9, 17, turn: 50),
        Farm.HayRoll().Placed(19, 19, turn: -30),
        Farm.Pumpkin().Placed(-7, 7.4f),
        Farm.Pumpkin().Scaled(0.7f).Placed(-4, 7.1f),
        Farm.Pumpkin().Placed(46, 7.6f),
        Clutter.Barrel().Placed(35, 9.4f),
        Farm.Sheep().Placed(14, 12.5f, turn: 20),
        Farm.Sheep().Placed(-13, 13, turn: 170),
        Farm.Sheep().Placed(47, 14, turn: -15),
        Shape.Repeat(5, i => Farm.Sunflower().Scaled(1 - i % 2 * 0.18f).Placed(15.5f + i * 2.3f, 9 + i % 2 * -0.25f)),
        Shape.Repeat(4, i => Farm.Sunflower().Scaled(1 - i % 2 * 0.18f).Placed(-27 + i * 2.4f, 9)));

    private static Shape Trees()
    {
        var scatter = new Scatter(seed: 5, HeightAt);
        var (green, lime, blossom) = (Farm.Tree(0x2F9A4C, 0x7BD14F), Farm.Tree(0x55AE3F, 0xB6E054), Farm.Tree(0xEE86B4, 0xFFD3E4));
        var bush = Nature.Bush(0x3A9F48, 0x83D352);
        return Shape.Join(
            green.Placed(-29, 13),
            blossom.Placed(5, 27),
            lime.Placed(25, 25),
            green.Scaled(1.2f).Placed(31, 30),
            blossom.Placed(62, 26),
            green.Placed(77, 22),
            lime.Placed(88, 15),
            lime.Placed(-26, 26),
            green.Placed(-128, 7.5f),
            bush.Placed(-36, 7.2f),
            bush.Placed(41, 9.3f),
            bush.Placed(68, 9.6f),
            scatter.Over(Vista, (22, 34), 12, bush.Scaled(1.6f)),
            scatter.Over(Vista, (38, 85), 46, Farm.FarTree(0x2F9A4C, 0x74C850), Farm.FarTree(0x4FA845, 0xA4D955)));
    }
}
