/*
 * Composes the pirate cove as a Place: its light, its still scenery and the things that move.
 * Create gathers the shapes made by the private methods and by Lagoon, Tropics, Harbour and
 * PirateShip. Placement is polar, by bearing and distance from the middle of the green, with
 * Lagoon.Level as the height of what floats or stands in the water. Ships, boat and surf are parts
 * of their own because a Motion applies to a whole part.
 */
using static Tarnwick.Content.Scenery.Compass;

namespace Tarnwick.Content.Scenery;

/// <summary>A pirates' beach on a turquoise lagoon, at noon.</summary>
internal static class Cove
{
    /// <summary>
    /// The water reaches 240 beyond the shore, past the end of the fog at 230, so its outer edge is
    /// lost in haze. The peaks, 110 to 170 out, lie within the fog.
    /// </summary>
    private static readonly Lighting noon = new()
    {
        SunDirection = Sky.Sunlight(elevation: 48),
        SunColor = new(0.34f, 0.37f, 0.26f),
        AmbientSky = new(0.78f, 0.75f, 0.84f),
        AmbientGround = new(0.76f, 0.70f, 0.66f),
        SkyTop = Color.Hex(0x1C9FF2),
        SkyHorizon = Color.Hex(0xC8F8FA),
        ShadowStrength = 0.8f,
        FogStart = 8,
        FogEnd = 230,
    };

    public static Place Create() => new(
        noon,
        new("Sand", Lagoon.Sand()) { CastsShadows = false },
        new("Sea", Lagoon.Water()) { Material = Sky.Distant, CastsShadows = false },
        new("Surf", Lagoon.Surf())
        {
            Material = Sky.Distant,
            Motion = new() { Bob = Heading(40) * 0.16f, Period = 4.5f },
        },
        new("Shells", Shells()),
        new("Palms", Palms()) { ReceivesShadows = false },
        new("Camp", Camp()),
        new("Islands", Islands()),
        new("Ship", PirateShip.Create())
        {
            Position = Spot(54, 38, Lagoon.Level),
            Material = new() { Emission = new(0.08f, 0.07f, 0.05f) },
            Yaw = 66,
            Motion = new() { Rock = new(1.6f, 0, 0.9f), Bob = new(0, 0.06f, 0), Period = 6 },
        },
        new("Far ship", PirateShip.Create().Scaled(0.8f))
        {
            Position = Spot(3, 88, Lagoon.Level),
            Yaw = 150,
            Motion = new() { Rock = new(2, 0, 1), Period = 7 },
        },
        new("Boat", Harbour.RowingBoat())
        {
            Position = Spot(42, 14, Lagoon.Level),
            Yaw = 20,
            Motion = new() { Rock = new(4, 0, 1), Bob = new(0, 0.02f, 0), Period = 3.6f },
        },
        Sky.Birds(Spot(20, 32, 11), 0xFFFFFF),
        Sky.Clouds(top: 0xFFFFFF, underside: 0xC6EEFB));

    private static Shape Shells()
    {
        // Keeps what is scattered at least 0.2 inside the edge of the dry sand, so nothing lands
        // in the water.
        var scatter = new Scatter(seed: 4) { Allows = point => Lagoon.IsDry(point, margin: 0.2f) };
        return Shape.Join(
            scatter.OverGreen(30, Tropics.Starfish(0xFF7F5C), Tropics.Starfish(0xFF9FB0)),
            scatter.OverGreen(50, Tropics.Shell(0xFFFFFF), Tropics.Shell(0xFFC4C9)),
            scatter.OverGreen(90, Nature.Pebble(0.04f, 0xCDBFA8)),
            scatter.OverGreen(36, Nature.Tuft(0.09f, 0x7DBB55, 0xC4E56E)),
            scatter.Over((-50, -8), (7, 18), 26, Nature.Tuft(0.35f, 0x3FA85A, 0x9FE060)));
    }

    /// <summary>
    /// Palms given a height of 0.2 stand on the two sandbanks made in Islands, at bearings 27 and
    /// 71 and distance 30. Move a bank and its palms together. The banks rise to about 0.4 in the
    /// middle, so the trunks start a little inside the sand. The other plants stand on the beach
    /// and must stay within the shore distance for their bearing.
    /// </summary>
    private static Shape Palms() => Shape.Join(
        Tropics.Palm(4.6f, 1.1f).Placed(-33, 9.5f),
        Tropics.Palm(5, 1.1f).Placed(-20, 19, turn: 20),
        Tropics.Palm(3.6f, 0.9f).Placed(-24, 17, turn: 170),
        Tropics.Palm(5.4f, 1.4f).Placed(-14, 28),
        Tropics.Palm(4, 1).Placed(26, 30, turn: 170, height: 0.2f),
        Tropics.Palm(3, 0.9f).Placed(28, 30.5f, height: 0.2f),
        Tropics.Palm(4.1f, 1.2f).Placed(92, 5.4f, turn: 190),
        Tropics.Palm(4.4f, 1).Placed(-150, 8.6f),
        Tropics.Palm(4.2f, 0.9f).Placed(-100, 5.1f, turn: 90),
        Tropics.Palm(4, 1.2f).Placed(70, 30, turn: 180, height: 0.2f),
        Tropics.Palm(3, 0.9f).Placed(72.5f, 30.5f, height: 0.2f),
        Tropics.Fern().Placed(-37, 7.5f),
        Tropics.Fern().Scaled(1.3f).Placed(-22, 11.5f),
        Tropics.Fern().Scaled(0.7f).Placed(86, 5.4f));

    /// <summary>
    /// The pier is 11 * 0.72, about 7.9 long, and starts at 7.7, close to the shore line at that
    /// bearing, so nearly all of it is over water. The rocks lie well beyond the shore, hence their
    /// height at water level.
    /// </summary>
    private static Shape Camp() => Shape.Join(
        Harbour.Pier(length: 11).Scaled(0.72f).Placed(24, 7.7f, turn: 10),
        Harbour.Hut().Placed(-9, 23, turn: -18),
        Harbour.TreasureChest().Placed(-13, 7.2f, turn: -20),
        Harbour.Cannon().Placed(80, 5.3f, turn: -60),
        Clutter.Barrel().Placed(-21, 8.6f),
        Clutter.Barrel().Placed(-5, 12),
        Clutter.Crate(0.5f).Placed(-8, 11.5f, turn: 25),
        Nature.Rock(0.5f, Tropics.Stone, 1).Placed(60, 13, height: Lagoon.Level),
        Nature.Rock(0.28f, Tropics.Stone, 2).Placed(63, 12.5f, height: Lagoon.Level),
        Nature.Rock(0.9f, Tropics.Stone, 3).Placed(77, 12, height: Lagoon.Level));

    /// <summary>
    /// The lighthouse shares its spot with the first crag and starts at 2.3, below the crag's top
    /// at 2.6, so the roughened turf leaves no gap under it.
    /// </summary>
    private static Shape Islands() => Shape.Join(
        Tropics.Crag(4.4f, 2.6f, 1).Placed(13, 54),
        Harbour.Lighthouse().Placed(13, 54, height: 2.3f),
        Nature.Rock(1.8f, Tropics.Stone, 4).Placed(18, 52, height: Lagoon.Level),
        Nature.Rock(1.1f, Tropics.Stone, 5).Placed(8, 51, height: Lagoon.Level),
        Tropics.Sandbank(3.4f).Placed(71, 30),
        Tropics.Sandbank(3.2f).Placed(27, 30),
        Tropics.Crag(3, 7, 2).Placed(37, 76),
        Tropics.Crag(1.8f, 4, 3).Placed(40, 74),
        Tropics.Peak(30, 24, 1).Placed(-17, 110),
        Tropics.Peak(20, 13, 2).Placed(-6, 120),
        Tropics.Peak(34, 24, 3).Placed(72, 150),
        Tropics.Peak(22, 11, 4).Placed(29, 170));
}
