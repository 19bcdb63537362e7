using System.Collections.Concurrent;
using static Tarnwick.Content.Figure;

namespace Tarnwick.Content;

/// <summary>The small sliced sprites that panels, buttons and bars are stretched from.</summary>
internal static class Skins
{
    /// <summary>How far the face of a <see cref="Block"/> stands above its foot.</summary>
    public const float Lip = 14;

    private static readonly ConcurrentDictionary<Tone, Sprite> blocks = [];
    private static readonly ConcurrentDictionary<Tone, Sprite> pills = [];
    private static readonly ConcurrentDictionary<Tone, Sprite> ribbons = [];

    /// <summary>A plain white shape to tint, as round as its size allows.</summary>
    public static Sprite Round => field ??= Sketch.Picture(
        100, 100, sketch => sketch.Fill(Box(1, 1, 98, 98, 47), Color.White), new Insets(48));

    /// <summary>A plain white plate to tint.</summary>
    public static Sprite Plate => field ??= Sketch.Picture(
        60, 60, sketch => sketch.Fill(Box(1, 1, 58, 58, 26), Color.White), new Insets(28));

    /// <summary>The bevelled body of a button or a panel.</summary>
    public static Sprite Block(Tone tone) => blocks.GetOrAdd(tone, DrawBlock);

    /// <summary>A slimmer body with round ends, for bars and switches.</summary>
    public static Sprite Pill(Tone tone) => pills.GetOrAdd(tone, DrawPill);

    /// <summary>A title band with folded ends, which stretches only sideways.</summary>
    public static Sprite Ribbon(Tone tone) => ribbons.GetOrAdd(tone, DrawRibbon);

    private static Sprite DrawBlock(Tone tone) => Sketch.Picture(96, 112, sketch => sketch
        .Solid(Box(7, 7, 82, 98, 32), tone, Lip, 6)
        .Within(Box(7, 7, 82, 98, 32), top => top.Fill(Box(7, 7, 82, 60, 32) - Box(5, 14, 86, 90, 34), tone.Light)),
        new Insets(42, 56, 42, 44));

    private static Sprite DrawPill(Tone tone) =>
        Sketch.Picture(100, 100, sketch => sketch.Solid(Box(8, 8, 84, 84, 40), tone, 11, 7), new Insets(48));

    private static Sprite DrawRibbon(Tone tone) => Sketch.Picture(280, 190, sketch => sketch
        .Solid("M8 52 H110 V182 H8 L38 117 Z M272 52 H170 V182 H272 L242 117 Z", tone with { Face = tone.Shade }, 0, 6)
        .Fill("M70 150 H112 V186 Z M210 150 H168 V186 Z", Tone.Ink)
        .Solid(Box(70, 8, 140, 142, 16), tone, 12, 6)
        .Line("M88 20 H192", tone.Light, 7),
        new Insets(124, 0, 124, 0));
}
