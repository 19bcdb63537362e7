using static Tarnwick.Content.Scenery.Compass;

namespace Tarnwick.Content.Scenery;

/// <summary>A frontier town among red mesas, late in the afternoon.</summary>
internal static class Canyon
{
    private const uint Road = 0xFBDCA0;
    private const uint Rut = 0xE9B877;
    private const float RailwayDistance = 33;

    private static readonly Lighting afternoon = new()
    {
        SunDirection = Sky.Sunlight(elevation: 36),
        SunColor = new(0.52f, 0.45f, 0.30f),
        AmbientSky = new(0.69f, 0.65f, 0.76f),
        AmbientGround = new(0.68f, 0.56f, 0.54f),
        SkyTop = Color.Hex(0x2FAFD6),
        SkyHorizon = Color.Hex(0xFFE6B4),
        FogColor = Color.Hex(0xFBD0A8),
        FogStart = 14,
        FogEnd = 220,
    };

    public static Place Create() => new(
        afternoon,
        new("Ground", Roads() + Ground.Terrain(HeightAt, ColorAt)) { CastsShadows = false },
        new("Scrub", Scrub()),
        new("Town", Buildings()),
        new("Yard", Yard()),
        new("Mesas", Mesas()) { CastsShadows = false },
        new("Pump wheel", Town.PumpWheel())
        {
            Position = Spot(50, 23.6f, Town.PumpHeight),
            Yaw = 50,
            Motion = new() { Spin = new(0, 0, 50) },
        },
        new("Train", Railway.Train(RailwayDistance)) { Position = Hub, Yaw = 24, Motion = new() { Spin = new(0, 3, 0) } },
        Sky.Birds(Spot(8, 44, 16), 0x6B4048),
        Sky.Clouds(top: 0xFFFBF0, underside: 0xFFD9B8, plumpness: 0.55f));

    private static float HeightAt(Vector3 point) => Noise.Ramp(40, 110, DistanceOf(point)) * 6 * Noise.Swell(point, 24);

    private static Color ColorAt(Vector3 point) => Paintwork.Mix(0xEDA660, 0xF7C47C, Noise.Swell(point, 2.8f));

    private static Shape Roads()
    {
        (float X, float Z)[] north = [(0, -2), (-0.2f, 2.5f), (1.8f, 5.2f), (4.2f, 8), (3.6f, 12), (3, 17), (4.6f, 26), (4, 38)];
        (float X, float Z)[] east = [(-5, 5.5f), (-0.6f, 8.2f), (3, 8.2f), (6, 9), (10, 12.5f), (16, 17)];
        return Shape.Join(
            Shape.Repeat(2, side => Ground.Path(0.11f, Rut, 3, [.. north.Select(at => (at.X + side * 0.7f - 0.35f, at.Z))])),
            Ground.Path(1.7f, Road, 2, north),
            Ground.Path(1.3f, Road, 2, east),
            new Scatter(seed: 2).OverGreen(22, Ground.Patch(0.4f, 0xE59C5A, sides: 10)));
    }

    private static Shape Scrub()
    {
        var scatter = new Scatter(seed: 7, HeightAt);
        return Shape.Join(
            scatter.OverGreen(90, Nature.Pebble(0.055f, 0xC9734A), Nature.Pebble(0.04f, 0xFFE9C4)),
            scatter.OverGreen(70, Nature.Tuft(0.09f, 0xB59A45, 0xE8DC7A), Nature.Tuft(0.08f, 0x6FA35A, 0xB3CF78)),
            scatter.Over(Vista, (7.2f, 14), 36, Nature.Tuft(0.3f, 0x5E9A5E, 0xB3D582)),
            scatter.Over(Vista, (36, 58), 22, Desert.Saguaro().Scaled(1.5f), Nature.Rock(1.8f, Desert.Stone)));
    }

    private static Shape Buildings() => Shape.Join(
        Town.Saloon().Placed(-7, 20, turn: -14),
        Town.Shop(0x58B7B0, Town.Star).Placed(-23, 18, turn: -18),
        Town.WaterTower().Placed(16, 21),
        Town.Shop(0xF2C14E, Town.Horseshoe).Placed(29, 22, turn: 16),
        Town.Shop(0x6C9BD8, Town.Star).Placed(41, 18, turn: -12),
        Town.PumpTower().Placed(50, 24),
        Town.Saloon(0x62B58A).Placed(63, 20, turn: 16),
        Town.Shop(0xE88A78, Town.Horseshoe).Placed(79, 18, turn: 14),
        Railway.Track(RailwayDistance));

    private static Shape Yard() => Shape.Join(
        Clutter.Fence(Arc(-54, -10, 8.6f, 5), 0.75f, Clutter.DarkWood),
        Clutter.Fence(Arc(20, 44, 9, 3), 0.75f, Clutter.DarkWood),
        Clutter.Fence(Arc(64, 100, 8.6f, 4), 0.75f, Clutter.DarkWood),
        Town.Wagon().Placed(23, 13, turn: 20),
        Desert.Saguaro().Placed(-27, 7.4f),
        Desert.Saguaro().Scaled(0.8f).Placed(29, 8.2f, turn: 170),
        Desert.Saguaro().Placed(72, 9.6f, turn: 20),
        Desert.Saguaro().Placed(10, 27),
        Desert.Saguaro().Scaled(1.2f).Placed(-135, 6.5f),
        Desert.PricklyPear().Placed(-8, 7.6f),
        Desert.PricklyPear().Placed(43, 7.6f, turn: 20),
        Desert.PricklyPear().Scaled(0.8f).Placed(77, 6.4f),
        Nature.Rock(0.5f, Desert.Stone, 1).Placed(-20, 7.2f),
        Nature.Rock(0.3f, Desert.Stone, 2).Placed(25, 7.7f),
        Nature.Rock(0.45f, Desert.Stone, 3).Placed(69, 7),
        Clutter.Barrel().Placed(1, 9.4f),
        Clutter.Barrel().Placed(-2, 10.2f),
        Clutter.Barrel().Placed(36, 8.2f),
        Clutter.Crate().Placed(61, 10, turn: 25),
        Clutter.Crate(0.42f).Placed(61, 10, turn: -10, height: 0.6f),
        Clutter.Crate().Placed(-14, 12, turn: 30));

    private static Shape Mesas() => Shape.Join(
        Desert.Mesa(15, 22, 1).Placed(-17, 78),
        Desert.Mesa(4.2f, 25, 2).Placed(5, 82),
        Desert.Mesa(2.6f, 17, 3).Placed(9.5f, 80),
        Desert.Mesa(20, 24, 4).Placed(22, 125),
        Desert.Mesa(11, 19, 5).Placed(37, 76),
        Desert.Mesa(3.4f, 26, 6).Placed(57, 84),
        Desert.Mesa(16, 23, 7).Placed(76, 80),
        Desert.Mesa(26, 20, 8).Placed(55, 150),
        Desert.Mesa(26, 19, 9).Placed(-2, 160),
        Desert.Mesa(14, 20, 10).Placed(-42, 70));
}
