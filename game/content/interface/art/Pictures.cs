/*
 * Composes illustrations from Motifs and a few private drawings, and keeps the results in the
 * properties' backing fields. Square ones made with Sketch.Icon use the grid of 100; those made
 * with Sketch.Picture are laid out in pixels, and Stamp fits grid drawings into them by centre,
 * size and angle. InterfaceContent.Prepare reads several of them on a worker, so drawing must not
 * depend on the window's thread.
 */
using static Tarnwick.Content.Figure;

namespace Tarnwick.Content;

/// <summary>The interface's larger illustrations, drawn when first needed, on any thread.</summary>
internal static class Pictures
{
    /// <summary>The colour that darkens what lies behind a modal window or around a highlight.</summary>
    public static Color Dusk => Color.Hex(0x0E1650).WithAlpha(0.64f);

    /// <summary>
    /// Shares its drawing with the application icon, so a change to DrawEmblem alters both.
    /// </summary>
    public static Sprite Emblem => field ??= Sketch.Icon(440, DrawEmblem);

    /// <summary>
    /// Keeps the texture and not the sprite. The emblem is stamped at 96 of 100, which leaves a
    /// margin of 2 around its square.
    /// </summary>
    public static Texture ApplicationIcon => field ??= Sketch.Icon(128, sketch => sketch
        .Fill(Box(0, 0, 100, 100, 22), Tone.Blue.Face)
        .Stamp(DrawEmblem, 50, 50, 96)).Texture;

    /// <summary>A calm ground for the menu's weapon, which would be lost against the scenery.</summary>
    public static Sprite Medallion => field ??= Sketch.Icon(640, sketch => sketch
        .Fill(Circle(50, 50, 47), Color.Hex(0x8EDCF7))
        .Glow(Circle(50, 50, 47), Color.Hex(0xE6FAFF), 50, 50, 10, 46)
        .Bold(Circle(50, 50, 47), Tone.Gold.Face, 3, 1)
        .Around(24, bulb => bulb.Solid(Circle(50, 3, 1.7f), Tone.White, 0.6f, 0.7f), 7.5f));

    /// <summary>White rays that fade outwards.</summary>
    public static Sprite Rays => field ??= Sketch.Icon(384, sketch => sketch
        .Around(12, ray => ray.Glow("M50 50 L43 0 H57 Z", Color.White, 50, 50, 10, 50)));

    /// <summary>A white disc with a soft edge.</summary>
    public static Sprite Glow => field ??= Sketch.Icon(96, sketch => sketch
        .Glow(Circle(50, 50, 50), Color.White, 50, 50, 25, 50));

    /// <summary>A square of dusk with a ringed hole of four fifths its width.</summary>
    public static Sprite Hole => field ??= Sketch.Icon(400, sketch => sketch
        .Fill(Box(0, 0, 100, 100, 0) - Circle(50, 50, 41), Dusk)
        .Line(Circle(50, 50, 41), Tone.Gold.Face, 2.4f));

    /// <summary>
    /// The cup's square covers 110 to 510 across and the stars' reach inwards to about 170 and 450
    /// before their tilt, so the stars are stamped first and pass behind the cup.
    /// </summary>
    public static Sprite Trophy => field ??= Sketch.Picture(620, 400, sketch => sketch
        .Stamp(Motifs.Star, 90, 220, 160, -18)
        .Stamp(Motifs.Star, 530, 220, 160, 18)
        .Stamp(DrawCup, 310, 200, 400));

    /// <summary>
    /// The halves are stamped 76 pixels apart and leaned 11 degrees away from each other, which
    /// opens the crack. The loose splinters are placed straight in pixels.
    /// </summary>
    public static Sprite BrokenTarget => field ??= Sketch.Picture(620, 400, sketch =>
    {
        // The one crack line serves both halves: the right piece is the full square minus this
        // figure, so the edges fit whatever shape is given here.
        Figure left = "M0 0 H54 L44 24 L58 42 L42 60 L55 76 L48 100 H0 Z";
        sketch
            .Stamp(half => DrawPiece(half, left), 272, 205, 340, -11)
            .Stamp(half => DrawPiece(half, Box(0, 0, 100, 100, 0) - left), 348, 205, 340, 11)
            .Solid("M72 310 L110 300 L96 344 Z M520 320 L560 332 L528 360 Z", Tone.Red, 6, 8)
            .Solid("M64 110 L88 90 L94 124 Z M532 86 L564 100 L536 120 Z", Tone.White, 6, 8);
    });

    /// <summary>Shoot this, not that.</summary>
    public static Sprite CrossLesson => field ??= Sketch.Picture(640, 380, sketch => sketch
        .Stamp(Motifs.Target, 165, 160, 270)
        .Stamp(DrawCross, 475, 160, 270)
        .Solid(Circle(165, 305, 52), Tone.Green, 8, 8)
        .Line("M141 303 L159 321 L190 284", Color.White, 16)
        .Solid(Circle(475, 305, 52), Tone.Red, 8, 8)
        .Line("M448 302 H502", Color.White, 18));

    /// <summary>Targets, and a watch that is running.</summary>
    public static Sprite TimeLesson => field ??= Sketch.Picture(640, 380, sketch => sketch
        .Stamp(Motifs.Target, 115, 250, 190)
        .Stamp(Motifs.Target, 525, 250, 190)
        .Stamp(Motifs.Stopwatch, 320, 190, 350, 6)
        .Line("M150 60 L180 85 M115 105 L152 120 M520 70 L492 92 M548 115 L512 128", Tone.Orange.Face, 14));

    /// <summary>
    /// The ticks have depth 0 as they are turned in quarters, and a shaded edge would face a
    /// different way on each.
    /// </summary>
    private static void DrawEmblem(Sketch sketch) => sketch
        .Stamp(Motifs.Target, 50, 50, 84)
        .Around(4, tick => tick.Solid("M43 3 H57 V19 L50 28 L43 19 Z", Tone.Gold, 0, 2.6f))
        .Stamp(Motifs.Star, 50, 48, 34);

    /// <summary>
    /// Painted from back to front: the handles first, so that the bowl covers their inner ends,
    /// then stem, bowl, rim and base, and the small target last.
    /// </summary>
    private static void DrawCup(Sketch sketch) => sketch
        .Bold("M28 19 H15 C14 36 20 44 33 46 M72 19 H85 C86 36 80 44 67 46", Tone.Gold.Shade, 5, 2.4f)
        .Solid("M45 56 H55 C55 68 58 72 63 77 H37 C42 72 45 68 45 56 Z", Tone.Gold, 3, 2.4f)
        .Solid("M26 12 H74 C74 42 68 60 50 61 C32 60 26 42 26 12 Z", Tone.Gold, 5, 2.4f)
        .Solid(Box(23, 6, 54, 8, 4), Tone.Gold, 2.5f, 2.4f)
        .Solid(Box(29, 77, 42, 16, 4), Tone.Purple, 4, 2.4f)
        .Line("M32 21 Q32.5 34 36 42", Tone.Gold.Light, 3.5f)
        .Line("M42 83.5 H58", Tone.Gold.Face, 4)
        .Stamp(Motifs.Target, 51, 34, 27);

    /// <summary>
    /// Nested clips intersect. The outer one cuts the target to the piece; the inner one, a circle
    /// of 47, keeps the ink to the broken edge. Along the square's border the line reaches in by 3,
    /// just as far as the circle stays away, so no frame appears.
    /// </summary>
    private static void DrawPiece(Sketch sketch, Figure part) => sketch.Within(part, piece => piece
        .Stamp(Motifs.Target, 50, 50, 100)
        .Within(Circle(50, 50, 47), edge => edge.Line(part, Tone.Ink, 6)));

    /// <summary>
    /// Each layer goes round the four arms before the next begins, so the arms merge into one X.
    /// Drawing one arm complete at a time would leave its ink across its neighbours. The start at
    /// 45 degrees makes the X, and the discs cover the middle where the arms meet.
    /// </summary>
    private static void DrawCross(Sketch sketch) => sketch
        .Around(4, arm => arm.Line(Box(34, 1, 32, 50, 4), Tone.Ink, 6), 45)
        .Around(4, arm => arm.Fill(Box(34, 1, 32, 50, 4), Tone.Gold.Face), 45)
        .Around(4, arm => arm.Fill(Box(38, 5, 24, 50, 1), Tone.Hazard.Face), 45)
        .Around(4, arm => arm.Line("M39 15 H61", Tone.Gold.Face, 4), 45)
        .Fill(Circle(50, 50, 27), Tone.Hazard.Face)
        .Fill(Circle(50, 50, 22), Tone.Gold.Face)
        .Stamp(skull => Motifs.Skull(skull, Tone.Hazard, Tone.Gold.Face), 50, 50, 34);
}
