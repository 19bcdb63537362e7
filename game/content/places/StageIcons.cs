/*
 * Draws the stage badges as vector pictures in coordinates that run from 0 to 100. Each public
 * method hands Badge a sky colour and a callback, and Badge draws the frame and runs the callback
 * inside a round clip. Later calls paint over earlier ones, so every picture goes from the far
 * background to the nearest detail.
 */
namespace Tarnwick.Content.Scenery;

/// <summary>Each place as a round badge for the stage road.</summary>
internal static class StageIcons
{
    private const int Size = 132;

    public static Sprite Meadow() => Badge(sky: 0x6CC4FF, sketch => sketch
        .Flat(Figure.Circle(74, 30, 9), 0xFFE55C)
        .Flat("M0 62Q30 50 58 62T100 56V100H0Z", 0x4FB05A)
        .Flat("M0 72Q50 62 100 72V100H0Z", 0x86D44F)
        .Outlined("M30 72V48L37 34L50 27L63 34L70 48V72Z", 0xE2503F)
        .Bold("M27 50L36 33L50 26L64 33L73 50", Color.White, width: 4, outline: 2)
        .Line("M41 69V54H59V69ZL59 54M41 54L59 69", Color.White, 2.4f)
        .Flat(Figure.Circle(50, 42, 4), 0xFFFFFF));

    public static Sprite Canyon() => Badge(sky: 0xFFD37A, sketch => sketch
        .Flat(Figure.Circle(68, 34, 12), 0xFFF6D8)
        .Flat("M0 42H24L28 60L36 70H60L67 61L70 48H100V80H0Z", 0xDB6C45)
        .Flat("M0 70Q50 63 100 70V100H0Z", 0xF2A35A)
        .Outlined(
            "M43 76V60H37Q30 60 30 53V43A4.5 4.5 0 0 1 39 43V51H43V30A7 7 0 0 1 57 30V46H61V38"
            + "A4.5 4.5 0 0 1 70 38V48Q70 55 63 55H57V76Z",
            0x4FB865)
        .Line("M50 31V71", Color.Hex(0x8ADB85), 2.5f));

    public static Sprite Cove() => Badge(sky: 0x9BE6FF, sketch => sketch
        .Flat("M0 58H100V100H0Z", 0x1FBFD8)
        .Line("M16 65H25M74 64H84", Color.White, 2.5f)
        .Flat("M18 84Q50 54 82 84V100H18Z", 0xFFE3A0)
        .Bold("M46 74Q45 55 52 40", Color.Hex(0xC98F55), width: 6, outline: 2)
        .Outlined(
            "M52 41Q38 37 27 48Q27 32 43 32Q38 25 31 24Q45 17 52 29Q59 18 72 24Q65 26 61 32Q77 33 76 49Q66 38 52 41Z",
            0x58C94F));

    /// <summary>
    /// The second circle's centre is 5 units from the first's, so taking it away leaves a crescent
    /// moon.
    /// </summary>
    public static Sprite Frost() => Badge(sky: 0x8468DA, sketch => sketch
        .Flat(Figure.Circle(70, 30, 7) - Figure.Circle(74, 27, 6), 0xFFF3CF)
        .Flat("M0 66L22 42L44 66L76 46L100 66V80H0Z", 0xF5B4D6)
        .Flat("M0 70Q50 60 100 70V100H0Z", 0xF1F0FF)
        .Flat(Figure.Circle(29, 30, 2) + Figure.Circle(37, 21, 1.6f) + Figure.Circle(80, 42, 1.6f), 0xFFFFFF)
        .Outlined("M46 77V70H30L39 57H34L42 45H38L50 24L62 45H58L66 57H61L70 70H54V77Z", 0x2FA596)
        .Flat("M50 24L59 40L54 38L50 42L46 38L41 40Z M42 46H58L62 52L55 50L50 54L45 50L38 52Z", 0xFFFFFF));

    /// <summary>
    /// The radii make the frame: ink shows from 49 to 45 and white from 45 to 37.5, where the
    /// picture is clipped. The sky reaches 40, past the clip, so no white shows through at its
    /// edge. Landscapes can likewise run the full width and be trimmed here.
    /// </summary>
    private static Sprite Badge(uint sky, Action<Sketch> picture) => Sketch.Icon(Size, sketch => sketch
        .Fill(Figure.Circle(50, 50, 49), Tone.Ink)
        .Fill(Figure.Circle(50, 50, 45), Color.White)
        .Within(Figure.Circle(50, 50, 37.5f), inside => picture(inside.Flat(Figure.Circle(50, 50, 40), sky))));

    private static Sketch Flat(this Sketch sketch, Figure figure, uint color) => sketch.Fill(figure, Color.Hex(color));

    /// <summary>
    /// The line goes down first, so that the fill covers whatever part of it lies inside the
    /// figure.
    /// </summary>
    private static Sketch Outlined(this Sketch sketch, Figure figure, uint color) =>
        sketch.Line(figure, Tone.Ink, 4).Flat(figure, color);
}
