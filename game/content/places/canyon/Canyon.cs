/*
 * Puts together the canyon's lighting, still scenery and moving pieces as one Place. Create
 * gathers shapes from the private methods below it, grouped so that each group becomes one mesh
 * with its own shadow settings. Places are given as a bearing in degrees and a distance, which
 * rise in rings: yard, town, railway, then mesas. HeightAt and ColorAt are handed on as functions,
 * to be asked about one point at a time.
 */
using static Tarnwick.Content.Scenery.Compass;

namespace Tarnwick.Content.Scenery;

/// <summary>A frontier town among red mesas, late in the afternoon.</summary>
internal static class Canyon
{
    private const uint Road = 0xFDE4AC;
    private const uint Rut = 0xE9B877;
    /// <summary>
    /// Shared by the track and the train, which must agree or the train leaves its rails. It lies
    /// between the town, at 30 to 38, and the nearest mesa, at 84.
    /// </summary>
    private const float RailwayDistance = 46;

    private static readonly Lighting afternoon = new()
    {
        SunDirection = Sky.Sunlight(elevation: 36),
        SunColor = new(0.46f, 0.47f, 0.30f),
        AmbientSky = new(0.75f, 0.67f, 0.78f),
        AmbientGround = new(0.68f, 0.56f, 0.54f),
        SkyTop = Color.Hex(0x2FAFD6),
        SkyHorizon = Color.Hex(0xFFE6B4),
        FogColor = Color.Hex(0xFBD0A8),
        ShadowStrength = 0.85f,
        FogStart = 6,
        FogEnd = 185,
    };

    /// <summary>
    /// The pump wheel and the train are pieces of their own because a motion moves a whole mesh.
    /// The wheel stands at 37.6, just in front of its tower at 38, and its yaw equals its bearing,
    /// so it spins about its own axis, once in 7.2 seconds. The train's origin is the hub, so
    /// turning it by 2.6 degrees a second carries it round the line in about 138 seconds.
    /// </summary>
    public static Place Create() => new(
        afternoon,
        new("Ground", Roads() + Ground.Terrain(HeightAt, ColorAt)) { CastsShadows = false },
        new("Scrub", Scrub()),
        new("Town", Buildings()),
        new("Yard", Yard()),
        new("Mesas", Mesas()) { CastsShadows = false },
        new("Pump wheel", Town.PumpWheel())
        {
            Position = Spot(51, 37.6f, Town.PumpHeight),
            Yaw = 51,
            Motion = new() { Spin = new(0, 0, 50) },
        },
        new("Train", Railway.Train(RailwayDistance)) { Position = Hub, Motion = new() { Spin = new(0, 2.6f, 0) } },
        Sky.Birds(Spot(8, 44, 16), 0x6B4048),
        Sky.Clouds(top: 0xFFFBF0, underside: 0xFFD9B8, plumpness: 0.55f));

    /// <summary>
    /// Used for both the terrain and the scattered plants, so that they agree on the ground's
    /// height. Place makes its meshes in parallel, so this must not come to depend on changing
    /// state.
    /// </summary>
    private static float HeightAt(Vector3 point) => Noise.Ramp(54, 110, DistanceOf(point)) * 6 * Noise.Swell(point, 24);

    private static Color ColorAt(Vector3 point) => Paintwork.Mix(0xEBA95E, 0xF8CA80, Noise.Swell(point, 2));

    private static Shape Roads() => Shape.Join(
        Trail.North.Ruts(gauge: 0.42f, width: 0.07f, Rut, layer: 3),
        Trail.Network(0.9f, Road, layer: 2));

    private static Shape Scrub()
    {
        // Keeps plants more than 0.55 from any trail. The pebbles below use a scatter without this
        // rule, so they may lie on the roads.
        var verge = new Scatter(seed: 7, HeightAt) { Allows = point => Trail.DistanceTo(point) > 0.55f };
        return Shape.Join(
            new Scatter(seed: 2).OverGreen(150, Nature.Pebble(0.05f, 0xC9734A), Nature.Pebble(0.035f, 0xFFE9C4)),
            verge.OverGreen(150, Nature.Tuft(0.1f, 0xB59A45, 0xE8DC7A), Nature.Tuft(0.08f, 0x6FA35A, 0xB3CF78)),
            verge.OverGreen(26, Desert.Pincushion()),
            verge.Over(Vista, (7.2f, 18), 44, Nature.Tuft(0.28f, 0x5E9A5E, 0xB3D582)),
            verge.Over(Vista, (51, 64), 14, Desert.Saguaro().Scaled(1.7f), Nature.Rock(2, Desert.Stone)));
    }

    private static Shape Buildings() => Shape.Join(
        Town.Saloon().Placed(-6, 33, turn: -18),
        Town.Shop(0x58B7B0, Town.Star).Placed(-17, 30, turn: -20),
        Town.WaterTower().Placed(14, 35),
        Town.Shop(0xF2C14E, Town.Horseshoe).Placed(27, 34, turn: 18),
        Town.Shop(0x6C9BD8, Town.Star).Placed(42, 31, turn: -16),
        Town.PumpTower().Placed(51, 38),
        Town.Saloon(0x62B58A).Placed(64, 34, turn: 20),
        Town.Shop(0xE88A78, Town.Horseshoe).Placed(75, 31, turn: 14),
        Railway.Track(RailwayDistance));

    /// <summary>
    /// The fences leave openings between bearings -12 and 20, and between 44 and 64. The last two
    /// crates but one share a spot: the smaller is raised by 0.6 to stand on the larger, and turned
    /// differently.
    /// </summary>
    private static Shape Yard() => Shape.Join(
        Clutter.Fence(Arc(-54, -12, 10.4f, 5), 0.58f, Clutter.DarkWood),
        Clutter.Fence(Arc(20, 44, 11, 3), 0.58f, Clutter.DarkWood),
        Clutter.Fence(Arc(64, 100, 10.4f, 4), 0.58f, Clutter.DarkWood),
        Town.Wagon().Placed(20, 22, turn: 20),
        Desert.Saguaro().Placed(-29, 9.2f, turn: 20),
        Desert.Saguaro().Scaled(0.9f).Placed(30, 13, turn: 170),
        Desert.Saguaro().Placed(72, 14, turn: 20),
        Desert.Saguaro().Placed(7, 38),
        Desert.Saguaro().Scaled(1.2f).Placed(-149, 7.9f),
        Desert.Saguaro().Scaled(1.2f).Placed(-96, 3.9f, turn: 120),
        Desert.PricklyPear().Placed(-9, 8.6f),
        Desert.PricklyPear().Placed(43, 9, turn: 20),
        Desert.PricklyPear().Scaled(0.8f).Placed(77, 7.4f),
        Nature.Rock(0.45f, Desert.Stone, 1).Placed(-22, 8.4f),
        Nature.Rock(0.3f, Desert.Stone, 2).Placed(24, 8.7f),
        Nature.Rock(0.4f, Desert.Stone, 3).Placed(69, 8.4f),
        Clutter.Barrel().Placed(-3, 14),
        Clutter.Barrel().Placed(-5.5f, 14.8f),
        Clutter.Barrel().Placed(36, 12),
        Clutter.Crate().Placed(62, 15, turn: 25),
        Clutter.Crate(0.42f).Placed(62, 15, turn: -10, height: 0.6f),
        Clutter.Crate().Placed(-13, 19, turn: 30));

    /// <summary>
    /// The farthest stand at 158, short of the fog's end at 185, so moving them out or drawing the
    /// fog in can make them fade away.
    /// </summary>
    private static Shape Mesas() => Shape.Join(
        Desert.Mesa(14, 20, 1).Placed(-16, 92),
        Desert.Mesa(4.2f, 23, 2).Placed(5, 96),
        Desert.Mesa(2.6f, 16, 3).Placed(9, 94),
        Desert.Mesa(18, 19, 4).Placed(22, 135),
        Desert.Mesa(10, 18, 5).Placed(36, 90),
        Desert.Mesa(3.6f, 23, 6).Placed(58, 98),
        Desert.Mesa(15, 21, 7).Placed(76, 94),
        Desert.Mesa(24, 16, 8).Placed(53, 152),
        Desert.Mesa(24, 16, 9).Placed(-2, 158),
        Desert.Mesa(14, 20, 10).Placed(-42, 84));
}
