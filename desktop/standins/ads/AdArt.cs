/*
 * Draws the ads' pictures from vector shapes and keeps each one as a sprite. A property runs its
 * drawing when it is first read and returns the stored sprite from then on. The can and the sock
 * share one face, which is drawn around its own origin so that At can place and scale it. Within a
 * drawing the order of calls matters, because later shapes lie over earlier ones.
 */
using Tarnwick.Content;
using static Tarnwick.Content.Figure;

namespace Tarnwick.Desktop;

/// <summary>The pictures of the made-up products.</summary>
internal static class AdArt
{
    private const int ProductSize = 768;
    private const float Outline = 1.8f;

    private static readonly Color blush = Color.Hex(0xFF6F91);

    public static Sprite Can => field ??= Sketch.Icon(ProductSize, DrawCan);

    public static Sprite Sock => field ??= Sketch.Icon(ProductSize, DrawSock);

    /// <summary>
    /// Drawn around (50, 50) like the cross, although one sprite is made at 128 and the other at
    /// 70: the size given to Icon does not change the coordinates.
    /// </summary>
    public static Sprite Bubble => field ??= Sketch.Icon(128, sketch => sketch
        .Fill(Circle(50, 50, 44), Color.White.WithAlpha(0.18f))
        .Line(Circle(50, 50, 44), Color.White.WithAlpha(0.7f), 6)
        .Line("M26 44 Q29 29 44 26", Color.White, 8));

    public static Sprite Cross => field ??= Sketch.Icon(70, sketch => sketch
        .Bold("M24 24 L76 76 M76 24 L24 76", Color.White, 20, 8));

    private static void DrawCan(Sketch sketch)
    {
        // Serves as the can's shape and again as the mask for its label. The waves run from x 20
        // to 80 and down to 96, past the body's 25 to 75 and 92, so without Within they would
        // spill over the sides.
        var body = Box(25, 24, 50, 68, 9);
        sketch
            .Bold("M54 22 L58 8 L71 4", Tone.Red.Face, 3.6f, Outline)
            .Bold("M26 60 Q14 56 11 43 M74 60 Q86 56 89 43", Tone.Gold.Face, 3.6f, Outline)
            .Solid(Circle(11, 41, 4.6f) + Circle(89, 41, 4.6f), Tone.White, 1.2f, Outline)
            .Solid(Box(30, 88, 40, 8, 4), Tone.Grey, 2, Outline)
            .Solid(body, Tone.Gold, 3, Outline)
            .Within(body, label => label
                .Fill("M20 72 Q30 64 40 72 T60 72 T80 72 V96 H20 Z", Tone.Orange.Face)
                .Fill("M20 82 Q30 76 40 82 T60 82 T80 82 V96 H20 Z", Tone.Red.Face)
                .Line("M30.5 34 V60", Color.White.WithAlpha(0.6f), 3))
            .Solid(Box(28, 19, 44, 8, 4), Tone.White, 2, Outline)
            .At(50, 46, 1, 0, DrawFace);
    }

    private static void DrawSock(Sketch sketch)
    {
        Figure sock = "M44 12 H76 V52 Q78 64 68 70 L42 84 Q28 89 23 78 Q19 68 31 61 L44 53 Z";
        // Joined into one figure, so that a single Solid call colours and outlines the whole
        // cloud.
        var cloud = Circle(22, 85, 9) + Circle(38, 87, 10) + Circle(56, 86, 11)
            + Circle(73, 80, 12) + Circle(86, 86, 8);
        sketch
            .Solid(sock, Tone.White, 2, Outline)
            .Within(sock, knit => knit
                .Fill(Circle(24, 76, 13) + Circle(79, 64, 12), blush)
                .Line("M34 54 L52 82 M42 50 L60 78", Tone.Blue.Light, 3.5f))
            .Solid(Box(41, 6, 38, 13, 4), Tone.Orange, 2.5f, Outline)
            .Solid(cloud, Tone.White, 3, Outline)
            .At(60, 31, 0.68f, 0, DrawFace);
    }

    /// <summary>A laughing face, from the point between its eyes.</summary>
    private static void DrawFace(Sketch sketch)
    {
        // Also the mask for the tongue: that circle spans y 13 to 25, and the mouth ends at 19, so
        // only its upper half shows.
        Figure mouth = "M-8 7 H8 Q8 19 0 19 Q-8 19 -8 7 Z";
        sketch
            .Fill(Circle(-16, 8, 3.8f) + Circle(16, 8, 3.8f), blush)
            .Fill(Circle(-9, -1, 4.4f) + Circle(9, -1, 4.4f), Tone.Ink)
            .Fill(Circle(-10.3f, -2.6f, 1.6f) + Circle(7.7f, -2.6f, 1.6f), Color.White)
            .Bold(mouth, Tone.Ink, 0.1f, 1)
            .Fill(mouth, Tone.Ink)
            .Within(mouth, inside => inside.Fill(Circle(0, 19, 6), blush));
    }
}
