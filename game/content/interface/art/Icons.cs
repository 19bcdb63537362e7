using static Tarnwick.Content.Figure;

namespace Tarnwick.Content;

/// <summary>The interface's small pictures, each drawn at the size it is shown in, when first needed.</summary>
internal static class Icons
{
    /// <summary>
    /// Shared by the four weapon parameter icons, so that they match in size; the grid is scaled by
    /// 1.32.
    /// </summary>
    private const int ParameterSize = 132;

    public static Sprite Coin => field ??= Sketch.Icon(128, Motifs.Coin);

    /// <summary>
    /// Drawn anew from the same motif instead of shrinking the large coin, which keeps its edges
    /// sharp.
    /// </summary>
    public static Sprite SmallCoin => field ??= Sketch.Icon(54, Motifs.Coin);

    public static Sprite Crown => field ??= Sketch.Icon(112, Motifs.Crown);

    public static Sprite Stopwatch => field ??= Sketch.Icon(128, Motifs.Stopwatch);

    public static Sprite Bullet => field ??= Sketch.Icon(72, Motifs.Bullet);

    public static Sprite Cycle => field ??= Sketch.Icon(160, sketch => Motifs.Cycle(sketch, Color.White));

    public static Sprite Video => field ??= Sketch.Icon(112, DrawVideo);

    public static Sprite SmallVideo => field ??= Sketch.Icon(58, DrawVideo);

    /// <summary>
    /// The navy stroke is 18 + 2 * 9 = 36 wide, so it reaches 18 past the path: from 2 to 98
    /// across, just inside the grid.
    /// </summary>
    public static Sprite Check => field ??= Sketch.Icon(64, sketch => sketch
        .Bold("M20 52 L41 73 L80 28", Color.White, 18, 9));

    /// <summary>
    /// The second arrow is the first after a half turn: its tip at (90, 30) lands on (10, 70).
    /// Depth is 0 because the shading turns with the drawing and would lie on the upper edge of the
    /// second arrow.
    /// </summary>
    public static Sprite Swap => field ??= Sketch.Icon(92, sketch => sketch
        .Around(2, arrow => arrow.Solid("M24 22 H60 V8 L90 30 L60 52 V38 H24 Z", Tone.White, 0, 6)));

    /// <summary>
    /// The outlines take 7 from each side of the gap of 22 between the bars, which leaves 8 clear.
    /// </summary>
    public static Sprite Pause => field ??= Sketch.Icon(72, sketch => sketch
        .Solid(Box(17, 14, 22, 72, 7) + Box(61, 14, 22, 72, 7), Tone.White, outline: 7));

    /// <summary>
    /// Eight repeats of four radii give 32 corners. Two outer corners followed by two inner ones
    /// make flat teeth, and the subtracted circle is a real hole that gets an outline too.
    /// </summary>
    public static Sprite Cog => field ??= Sketch.Icon(88, sketch => sketch
        .Solid(Radial(50, 50, 8, 43, 43, 32, 32) - Circle(50, 50, 15), Tone.White, 0, 6));

    public static Sprite Sound => field ??= Sketch.Icon(96, sketch => sketch
        .Solid("M10 37 H26 L48 16 V84 L26 63 H10 Z", Tone.Blue)
        .Line("M63 36 Q72 50 63 64 M77 24 Q96 50 77 76", Tone.Ink, 8));

    /// <summary>
    /// The parts are joined before drawing, so the outline runs round the whole note and not across
    /// its joints.
    /// </summary>
    public static Sprite Music => field ??= Sketch.Icon(96, sketch => sketch
        .Solid(Circle(26, 76, 15) + Circle(70, 68, 15) + "M32 76 V19 L85 8 V68 H76 V29 L41 36 V76 Z", Tone.Purple));

    public static Sprite Vibration => field ??= Sketch.Icon(96, sketch => sketch
        .Solid(Box(31, 11, 38, 78, 8), Tone.Orange)
        .Fill(Box(37, 19, 26, 52, 3), Color.White)
        .Around(2, buzz => buzz.Line("M15 28 L7 39 L15 50 L7 61 L15 72", Tone.Ink, 6)));

    /// <summary>
    /// The ring comes first so that the fingertip, whose centre it shares, lies over it. Fingers
    /// and palm are one figure with one outline, and the short lines at the end part the fingers
    /// again.
    /// </summary>
    public static Sprite Hand => field ??= Sketch.Icon(200, sketch => sketch
        .Line(Circle(42, 21, 17), Color.White.WithAlpha(0.8f), 4)
        .Solid(
            Box(35, 14, 14, 54, 7) + Box(48, 40, 13, 28, 6.5f) + Box(60, 44, 12, 28, 6) + Box(71, 49, 11, 26, 5.5f)
            + "M35 55 H82 V72 Q82 84 74 92 H44 L20 64 C14 55 24 48 30 56 L35 62 Z",
            Tone.White, 5, 3.5f)
        .Line("M49 46 V57 M61 48 V59 M72 52 V61", Tone.Ink, 2.5f));

    public static Sprite FireRate => field ??= Sketch.Icon(ParameterSize, sketch => sketch
        .Solid("M46 7 H73 L59 37 H81 L35 94 L44 56 H21 Z", Tone.Gold)
        .Line("M50 15 L36 44", Tone.Gold.Light, 5));

    /// <summary>
    /// The larger middle bullet is stamped last, to overlap the two that lean outwards.
    /// </summary>
    public static Sprite ClipSize => field ??= Sketch.Icon(ParameterSize, sketch => sketch
        .Stamp(Motifs.Bullet, 23, 56, 76, -10)
        .Stamp(Motifs.Bullet, 77, 56, 76, 10)
        .Stamp(Motifs.Bullet, 50, 50, 92));

    public static Sprite ReloadTime => field ??= Sketch.Icon(ParameterSize, sketch =>
        Motifs.Cycle(sketch, Color.White));

    /// <summary>
    /// Sixteen corners alternate between points and valleys of 25: the long points of 44 face up,
    /// down and sideways, the short ones of 38 lie on the diagonals.
    /// </summary>
    public static Sprite Damage => field ??= Sketch.Icon(ParameterSize, sketch => sketch
        .Solid(Radial(50, 50, 4, 44, 25, 38, 25), Tone.Orange, 4)
        .Fill(Radial(50, 49, 4, 28, 15, 23, 15), Tone.Gold.Face)
        .Fill(Circle(50, 49, 9), Color.White));

    /// <summary>
    /// Callers share this one array, so its order is fixed and its elements must not be replaced.
    /// </summary>
    public static Sprite[] UpArrows => field ??= [UpArrow(Tone.Green), UpArrow(Tone.Grey), UpArrow(Tone.Purple)];

    private static Sprite UpArrow(Tone tone) => Sketch.Icon(60, sketch => sketch
        .Solid("M50 10 L88 52 H67 V89 H33 V52 H12 Z", tone, 9, 8));

    private static void DrawVideo(Sketch sketch) => sketch
        .Solid(Box(8, 19, 84, 62, 14), Tone.White, outline: 7)
        .Fill("M38 31 L69 48 L38 65 Z", Tone.Ink);
}
