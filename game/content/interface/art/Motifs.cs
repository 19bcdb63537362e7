/*
 * Draws shapes on the grid of 100 by 100 that Sketch.Icon and Sketch.Stamp both provide, so one
 * method serves as a whole icon or as a part of a picture at another size and angle. The methods
 * keep no state; they paint in call order, later shapes over earlier ones.
 */
using static Tarnwick.Content.Figure;

namespace Tarnwick.Content;

/// <summary>The drawings that several icons and pictures share, each on the icon grid.</summary>
internal static class Motifs
{
    /// <summary>
    /// The line in the star's own colour rounds its points and widens it by 2.
    /// </summary>
    public static void Coin(Sketch sketch) => sketch
        .Solid(Circle(50, 50, 42), Tone.Gold, outline: 6)
        .Fill(Circle(50, 48, 29), Tone.Gold.Shade)
        .Fill(Radial(50, 49, 5, 21, 10), Tone.Gold.Light)
        .Line(Radial(50, 49, 5, 21, 10), Tone.Gold.Light, 4);

    /// <summary>
    /// The centre is at 54 because a five-pointed star reaches less far down than up: it spans
    /// about 8 to 91, which looks centred.
    /// </summary>
    public static void Star(Sketch sketch) => sketch
        .Solid(Radial(50, 54, 5, 46, 24), Tone.Gold)
        .Line("M43 37 L49 25", Tone.Gold.Light, 5);

    /// <summary>
    /// The rings sit 1.5 above the outer circle's centre, to suit a face that is raised by its
    /// depth.
    /// </summary>
    public static void Target(Sketch sketch) => sketch
        .Solid(Circle(50, 50, 44), Tone.Red, 4, 4)
        .Fill(Circle(50, 48.5f, 32), Color.White)
        .Fill(Circle(50, 48.5f, 22), Tone.Red.Face)
        .Fill(Circle(50, 48.5f, 12), Color.White)
        .Fill(Circle(50, 48.5f, 6), Tone.Red.Face);

    public static void Bullet(Sketch sketch) => sketch
        .Solid("M37 42 C37 24 43 14 50 8 C57 14 63 24 63 42 Z", Tone.Orange, 0)
        .Solid(Box(35, 42, 30, 48, 3), Tone.Gold, 9)
        .Line("M43 50 V73", Tone.Gold.Light, 5);

    /// <summary>
    /// Both colours are parameters, so the skull can also be dark with bright hollows, as DrawCross
    /// uses it.
    /// </summary>
    public static void Skull(Sketch sketch, Tone bone, Color hollows) => sketch
        .Solid(Box(12, 10, 76, 62, 31) + Box(28, 56, 44, 34, 9), bone, outline: 7)
        .Fill(Circle(34, 46, 11) + Circle(66, 46, 11) + "M50 55 L57 67 H43 Z", hollows)
        .Line("M43 79 V90 M57 79 V90", hollows, 5);

    public static void Crown(Sketch sketch) => sketch
        .Solid("M18 82 L10 28 L33 48 L50 16 L67 48 L90 28 L82 82 Z", Tone.Gold, 11, 7)
        .Fill(Circle(50, 57, 7), Tone.Red.Face);

    /// <summary>
    /// The wedge ends at (73.4, 70.5), a third of a turn from the top at radius 27, and the hand
    /// points the same way. Change them together.
    /// </summary>
    public static void Stopwatch(Sketch sketch) => sketch
        .Solid(Box(46, 12, 8, 14, 0) + Box(38, 5, 24, 8, 4), Tone.Gold, 0, 4)
        .Bold("M74 31 L80 25", Tone.Gold.Face, 8, 4)
        .Solid(Circle(50, 58, 36), Tone.Blue, 4, 4)
        .Fill(Circle(50, 57, 27), Color.White)
        .Fill("M50 57 V30 A27 27 0 0 1 73.4 70.5 Z", Tone.Red.Light)
        .Line("M50 38 V57 L63 64.5", Tone.Ink, 5);

    /// <summary>Two arrows that chase each other.</summary>
    public static void Cycle(Sketch sketch, Color color)
    {
        // The type is written out because it turns the path text into a Figure; var would leave a
        // string.
        Figure shaft = "M19 44 A32 32 0 0 1 70 25";
        Figure head = "M83 15 L85 42 L59 37 Z";
        // Ink for both arrows comes before any colour, or the second arrow's outline could cover
        // the first arrow. Shaft and head both show 5 of ink: (23 - 13) / 2 and (12 - 2) / 2.
        sketch
            .Around(2, arrow => arrow.Line(shaft, Tone.Ink, 23).Line(head, Tone.Ink, 12))
            .Around(2, arrow => arrow.Line(shaft, color, 13).Fill(head, color).Line(head, color, 2));
    }
}
