/*
 * Lays out the whole place: Create pairs the morning light with named parts, each a Shape joined
 * by one of the methods below or taken from Farm, Fair or Sky. Props are placed by bearing in
 * degrees and distance from the middle, then merged into a few still parts. Whatever moves is a
 * part of its own, with a Position and Motion. HeightAt shapes the terrain and also seats the
 * scattered trees, so the two agree.
 */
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
        SunColor = new(0.50f, 0.44f, 0.30f),
        AmbientSky = new(0.66f, 0.71f, 0.82f),
        AmbientGround = new(0.62f, 0.62f, 0.56f),
        SkyTop = Color.Hex(0x2F96F3),
        SkyHorizon = Color.Hex(0xCDF0FF),
        ShadowStrength = 0.75f,
        FogStart = 6,
        FogEnd = 190,
    };

    /// <summary>
    /// The moving parts must match the stands they hang on in Buildings. The windmill is at bearing
    /// 13 and 46 away, and its axle sticks out 1.9 towards the middle, so the sails hang at 44.1.
    /// The big wheel shares 53 and 52 with its stand. Move one and the other has to follow.
    /// </summary>
    public static Place Create() => new(
        morning,
        new("Ground", Paths() + Ground.Terrain(HeightAt, ColorAt)) { CastsShadows = false },
        new("Flowers", Flowers()) { CastsShadows = false },
        new("Buildings", Buildings()),
        new("Yard", Yard()),
        new("Trees", Trees()),
        new("Sails", Farm.Sails())
        {
            Position = Spot(13, 44.1f, Farm.AxleHeight),
            Yaw = 13,
            Motion = new() { Spin = new(0, 0, 16) },
        },
        new("Big wheel", Fair.BigWheel())
        {
            Position = Spot(53, 52, Fair.AxleHeight),
            Yaw = 53,
            Motion = new() { Spin = new(0, 0, -6) },
        },
        new("Balloon", Fair.Balloon())
        {
            Material = new() { IgnoresFog = true, Emission = new(0.12f, 0.12f, 0.14f) },
            Position = Spot(17, 75, 27),
            Motion = new() { Bob = new(0.6f, 0.9f, 0), Period = 14 },
        },
        Sky.Clouds(top: 0xFFFFFF, underside: 0xCFE8FF));

    /// <summary>
    /// Level out to 56, with hills at full height from 115. Everything placed by hand is nearer
    /// than 56 and so can stand at y = 0 without asking for the height. Halfway up the ramp, a
    /// swell of 0.5 gives 0.5 * (2 + 12) = 7.
    /// </summary>
    private static float HeightAt(Vector3 point) =>
        Noise.Ramp(56, 115, DistanceOf(point)) * (2 + 24 * Noise.Swell(point, 30));

    /// <summary>
    /// Fine patches near the middle give way to broad ones between 15 and 45 away.
    /// </summary>
    private static Color ColorAt(Vector3 point) => Color.Lerp(
        Paintwork.Mix(0x62B944, 0x96D650, Noise.Swell(point, 2)),
        Paintwork.Mix(0x4FB05A, 0xB4DA55, Noise.Swell(point, 17)),
        Noise.Ramp(15, 45, DistanceOf(point)));

    /// <summary>
    /// The track lies a layer above the wider verge, which shows only as a rim along both sides.
    /// </summary>
    private static Shape Paths() => Trail.Network(0.62f, Track, layer: 2) + Trail.Network(0.8f, Verge, layer: 1);

    private static Shape Flowers()
    {
        // These limits go with the widths in Paths, whose halves are 0.31 and 0.4: grass may just
        // touch the verge, and pebbles keep within the track.
        var grass = new Scatter(seed: 3) { Allows = point => Trail.DistanceTo(point) > 0.38f };
        var track = new Scatter(seed: 4) { Allows = point => Trail.DistanceTo(point) < 0.27f };
        // White fills two of the four places, to outnumber pink and yellow.
        Shape[] daisies = [Farm.Daisy(0xFFFFFF), Farm.Daisy(0xFFFFFF), Farm.Daisy(0xFF9CC2), Farm.Daisy(0xFFE55C)];
        return Shape.Join(
            grass.OverGreen(260, Nature.Tuft(0.11f, 0x4AA338, 0xC2F070), Nature.Tuft(0.1f, 0x3C9838, 0x62B944)),
            grass.OverGreen(210, daisies),
            track.OverGreen(330, Nature.Pebble(0.035f, 0xFFF0CF), Nature.Pebble(0.05f, 0xD9B273)),
            grass.Over(Vista, (7.2f, 9), 70, Nature.Tuft(0.22f, 0x4FA83E, 0x9BDB55)));
    }

    /// <summary>
    /// Scale before placing, as the second tent does: scaled afterwards, its distance of 33 would
    /// shrink as well, to 29.7.
    /// </summary>
    private static Shape Buildings() => Shape.Join(
        Farm.Barn().Placed(-5, 35, turn: -20),
        Farm.Silo().Placed(-12.5f, 38),
        Farm.Windmill().Placed(13, 46),
        Fair.Tent(0xF2594B).Placed(41, 36),
        Fair.Tent(0x3FA7E8).Scaled(0.9f).Placed(65, 33),
        Fair.Stall(0xFFC23D).Placed(29, 25, turn: 12),
        Fair.Stall(0xF57FB0).Placed(75, 25, turn: -10),
        Fair.WheelStand().Placed(53, 52));

    private static Shape Yard() => Shape.Join(
        Clutter.Fence(Arc(-56, -2, 10, 8), 0.55f, Farm.White),
        Clutter.Fence(Arc(11, 50, 10, 6), 0.55f, Farm.White),
        Clutter.Fence(Arc(61, 105, 10, 7), 0.55f, Farm.White),
        Fair.Bunting([Spot(-42, 9.6f), Spot(-22, 17), Spot(-17, 30)]),
        Fair.Bunting(Arc(23, 83, 29, 5)),
        Farm.HayStack().Scaled(0.8f).Placed(-22, 8.6f, turn: 15),
        Farm.HayBale().Scaled(0.8f).Placed(26, 9.1f, turn: -20),
        Farm.HayStack().Scaled(0.8f).Placed(70, 9, turn: -20),
        Farm.HayRoll().Placed(9, 27, turn: 50),
        Farm.HayRoll().Placed(17, 30, turn: -30),
        Farm.Pumpkin().Placed(-12, 8.6f),
        Farm.Pumpkin().Scaled(0.7f).Placed(-9, 8.3f),
        Farm.Pumpkin().Placed(43, 9.2f),
        Farm.Sheep().Placed(14, 19, turn: 20),
        Farm.Sheep().Placed(-12, 20, turn: 170),
        Farm.Sheep().Placed(46, 22, turn: -15),
        Sunflowers(bearing: 21),
        Sunflowers(bearing: -33));

    /// <summary>
    /// Odd plants are shorter, 0.74 against 0.9, and stand 0.25 nearer the middle, so the tall ones
    /// show behind them.
    /// </summary>
    private static Shape Sunflowers(float bearing) =>
        Shape.Repeat(5, i =>
            Farm.Sunflower().Scaled(0.9f - i % 2 * 0.16f).Placed(bearing + i * 1.7f, 10.8f - i % 2 * 0.25f));

    private static Shape Trees()
    {
        // Given HeightAt because the far trees begin at 56, just where the ground starts to rise.
        var scatter = new Scatter(seed: 5, HeightAt);
        var green = Farm.Tree(0x2F9A4C, 0x7BD14F);
        var lime = Farm.Tree(0x55AE3F, 0xB6E054);
        var blossom = Farm.Tree(0xEE86B4, 0xFFD3E4);
        var bush = Nature.Bush(0x3A9F48, 0x83D352);
        return Shape.Join(
            green.Placed(-27, 19),
            blossom.Placed(4.5f, 44),
            lime.Placed(22, 38),
            green.Scaled(1.2f).Placed(32, 44),
            blossom.Placed(61, 44),
            green.Placed(73, 38),
            lime.Placed(84, 21),
            lime.Placed(-20, 42),
            green.Placed(-109, 5.2f),
            lime.Placed(-150, 9.5f),
            bush.Placed(-36, 8.8f),
            bush.Placed(37, 11.4f),
            bush.Placed(66, 11.6f),
            scatter.Over(Vista, (40, 50), 12, bush.Scaled(1.7f)),
            scatter.Over(Vista, (56, 100), 44, Farm.FarTree(0x2F9A4C, 0x74C850), Farm.FarTree(0x4FA845, 0xA4D955)));
    }
}
