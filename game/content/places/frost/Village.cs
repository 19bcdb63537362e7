/*
 * Builds the cabin, chapel, lamp, cords, sledge and woodpile as shapes about their own origins,
 * fronts towards -z, for a caller to place. A body and its lights come from separate methods, so
 * they fit only when both are placed alike and their numbers agree. The cabin ensures this with
 * one window list and EachCabinWindow, while the chapel and the lamp repeat their heights in each
 * method.
 */
using static Tarnwick.Content.Scenery.Clutter;
using static Tarnwick.Content.Scenery.Joinery;

namespace Tarnwick.Content.Scenery;

/// <summary>
/// The houses and lamps of the village. What shines is a shape apart, to be drawn without the dusk on it.
/// </summary>
internal static class Village
{
    public const uint Lamplight = 0xFFDD7A;

    private const uint Snow = Winter.Snow;
    private const uint Plaster = 0xE6D2D2;
    private const uint Stone = 0x9A94B4;
    private const uint LampIron = 0x3B3D63;
    private const float LampHeight = 2.2f;
    private const float CordSag = 0.35f;

    /// <summary>
    /// Frames, panes and halos all start from these spots, so a window moved here moves in all
    /// three. The side windows are set in EachCabinWindow.
    /// </summary>
    private static readonly Vector3[] cabinWindows = [new(-0.85f, 0.75f, -1.8f), new(0, 2.1f, -1.8f)];
    private static readonly uint[] bulbColors = [Lamplight, 0xFF8FA0, 0x8FF0D8, 0xFFB35C];

    /// <summary>
    /// Cabin takes only x and z from here and sets its own heights: stone from 2.5 to 3.8, then
    /// snow to 3.94, so this point lies just inside the cap.
    /// </summary>
    public static Vector3 ChimneyTop => new(0.95f, 3.9f, -0.3f);

    public static Shape Cabin(uint paint)
    {
        var gable = Outlines.Of((1.7f, 1.9f), (0, 3.5f));
        return Shape.Join(
            Walls(gable, 3.6f, paint),
            Shape.Repeat(4, i => Block(3.6f, 0.2f, 3.66f, paint).Painted(0xD8D0D8).At(0, 0.15f + i * 0.45f, 0)),
            Roof(gable, 4.2f, 0.16f, 0x6A4040, jut: 0.55f),
            Roof(gable, 4.35f, 0.34f, Snow, jut: 0.6f).At(0, 0.16f, 0),
            Block(0.5f, 1.3f, 0.5f, Stone).At(ChimneyTop with { Y = 2.5f }),
            Block(0.62f, 0.14f, 0.62f, Snow).At(ChimneyTop with { Y = 3.8f }),
            Block(0.75f, 1.45f, 0.16f, 0x5E3A3A).At(0.7f, 0, -1.8f),
            EachCabinWindow(Block(0.9f, 0.85f, 0.1f, Plaster).At(0, -0.1f, 0)));
    }

    public static Shape CabinLights() => EachCabinWindow(Panes(0.7f, 0.65f, Lamplight));

    public static Shape CabinGlow() => Shape.Join(cabinWindows.Select(Halo(1, 0.3f).At(0, 0.32f, -0.15f).At));

    public static Shape Chapel()
    {
        var gable = Outlines.Of((2, 2.6f), (0, 4.6f));
        // With four sides this is a pyramid, and the turn of 45 degrees below squares it with the
        // tower. A corner radius of 1.45 gives a half-width of about 1.03, which overhangs the
        // tower's 0.8.
        var spire = Turning(4, (0, 5.8f, 0), (1.45f, 5.8f, LampIron), (0.8f, 6.7f, 0x4FA6A0), (0, 9.2f, 0x4FA6A0));
        return Shape.Join(
            Walls(gable, 5, Plaster).At(0, 0, 2),
            Roof(gable, 5.4f, 0.4f, Snow).At(0, 0, 2),
            Block(1.6f, 5.8f, 1.6f, Plaster).At(0, 0, -0.8f),
            Block(1.8f, 0.16f, 1.8f, Stone).At(0, 3.8f, -0.8f),
            Block(0.8f, 1.5f, 0.1f, 0x5E3A3A).At(0, 0, -1.6f),
            spire.Turned(0, 45, 0).At(0, 0, -0.8f));
    }

    /// <summary>
    /// The tower's front is at z -1.6, the clock face at -1.63 and its hands at -1.66, so that none
    /// is lost in the surface behind it.
    /// </summary>
    public static Shape ChapelLights() => Shape.Join(
        Solids.Flat(Outlines.Circle(0.52f, 12)).At(0, 4.8f, -1.63f).Painted(Lamplight),
        Shape.Repeat(2, hand =>
            Panel(0.07f, 0.42f - hand * 0.12f, LampIron).Turned(0, 0, hand * -130).At(0, 4.8f, -1.66f)),
        Panes(0.55f, 1, Lamplight).At(0, 2.2f, -1.58f),
        Panes(0.5f, 1, Lamplight).At(1.4f, 1, -0.48f).Mirrored(),
        Solids.Ball(0.16f, 6).At(0, 9.2f, -0.8f).Painted(Lamplight));

    public static Shape LampPost()
    {
        var post = Turning(
            6,
            (0.1f, 0, 0), (0.08f, 0.35f, LampIron), (0.035f, 0.45f, LampIron), (0.03f, 1.8f, LampIron),
            (0.11f, 1.86f, LampIron));
        var hood = Turning(
            6, (0, 0, 0), (0.21f, 0, LampIron), (0.17f, 0.05f, LampIron), (0.1f, 0.15f, Snow), (0, 0.18f, Snow));
        return post + hood.At(0, 2.14f, 0);
    }

    /// <summary>
    /// Fills the gap between the post's top at 1.86 and the hood at 2.14. The divisor 0.28 is that
    /// gap, so the blend runs from 0 to 1; change these heights together.
    /// </summary>
    public static Shape LampLight() => Turning(6, (0.095f, 1.86f, 0), (0.15f, 2.14f, 0xFFFFFF)).Painted(point =>
        Paintwork.Mix(0xFFF6C4, 0xFFC457, (point.Y - 1.86f) / 0.28f));

    /// <summary>
    /// Halo gives an upright disc. The second one is turned back by 90 degrees to lie as a pool of
    /// light, six layers up.
    /// </summary>
    public static Shape LampGlow() =>
        Halo(0.65f, 0.5f).At(0, 2, -0.22f) + Halo(1.5f, 0.3f).Turned(90, 0, 0).At(0, 6 * Ground.Layer, 0);

    public static Shape FairyCord(Vector3 from, Vector3 to) =>
        Cord(from, to, CordSag, 0.006f, LampIron).At(0, LampHeight, 0);

    /// <summary>
    /// Needs the same ends and sag as FairyCord, or the bulbs leave the cord.
    /// </summary>
    public static Shape FairyLights(Vector3 from, Vector3 to) =>
        Hung(from, to, CordSag, spacing: 0.55f, Bulb).At(0, LampHeight - 0.04f, 0);

    /// <summary>
    /// The number wraps round the colours, so 5 gives the second, but it must not be negative.
    /// </summary>
    public static Shape Bulb(int number) => Solids.Ball(0.06f, 4).Painted(bulbColors[number % bulbColors.Length]);

    public static Shape Sledge()
    {
        var runner = Outlines.Of(
            (0.45f, 0), (-0.4f, 0), (-0.58f, 0.14f), (-0.55f, 0.32f), (-0.51f, 0.15f), (-0.38f, 0.05f), (0.45f, 0.05f));
        var side = Solids.Extrude(runner, 0.04f).Painted(0xF0505C)
            + Block(0.05f, 0.2f, 0.03f, 0xF0505C).At(0.25f, 0, 0).Mirrored();
        return side.At(0, 0, -0.18f) + side.At(0, 0, 0.18f) + Block(0.8f, 0.05f, 0.44f, Wood).At(0, 0.2f, 0)
            + Block(0.3f, 0.26f, 0.3f, 0x58C9A0).At(0.1f, 0.25f, 0)
            + Block(0.06f, 0.27f, 0.32f, Lamplight).At(0.1f, 0.25f, 0);
    }

    public static Shape Woodpile()
    {
        var log = Turning(7, (0, 0, 0), (0.09f, 0, 0xF2CE96), (0.115f, 0, DarkWood), (0.115f, 0.6f, DarkWood))
            .Turned(90, 0, 0);
        // Rows hold 4, 3 and 2 logs. Half a log's shift per row, in float division, rests each log
        // over a gap: row 1 lies at -0.22, 0 and 0.22.
        return Shape.Repeat(3, row =>
                Shape.Repeat(4 - row, i => log.At((i + row / 2f - 1.5f) * 0.22f, 0.1f + row * 0.19f, -0.3f)))
            + Nature.Pebble(0.28f, Snow).Scaled(1, 0.8f, 1.4f).At(0, 0.56f, 0);
    }

    /// <summary>
    /// The first mirroring pairs the window at x 0.8 and -0.8, the turn carries the pair to one
    /// side wall, and the second mirroring copies it to the other.
    /// </summary>
    private static Shape EachCabinWindow(Shape window) => Shape.Join(cabinWindows.Select(window.At))
        + window.At(0.8f, 0.75f, -1.77f).Mirrored().Turned(0, 90, 0).Mirrored();

    /// <summary>A disc of warm light that fades to nothing at its rim.</summary>
    private static Shape Halo(float radius, float strength) => Solids
        .Lathe(Outlines.Of((radius, 0), (radius * 0.45f, 0), (0, 0)), 12)
        .Painted(point => Color.Hex(0xFFA63D).WithAlpha(strength * MathF.Pow(1 - point.Length() / radius, 2)))
        .Turned(-90, 0, 0);
}
