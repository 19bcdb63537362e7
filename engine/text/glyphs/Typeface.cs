/*
 * Wraps a Skia font loaded from an embedded resource and hands out its glyphs, outlines and
 * kerning. The font is sized at its own units per em, so what Skia measures is in font units, and
 * dividing by font.Size gives ems. Glyphs are made on first request and kept for each character.
 */
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Kessa;

/// <summary>One font file: its glyphs, their outlines and their kerning, measured in ems.</summary>
internal sealed class Typeface
{
    private const uint PositioningTag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly KerningTable kerning;
    private readonly SKFont font;

    private Typeface(SKTypeface typeface)
    {
        font = new SKFont(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // A font without this table gets an empty one, which makes every kerning 0.
        kerning = new KerningTable(typeface.TryGetTableData(PositioningTag, out var table) ? table : []);
        // Skia counts y downwards, so its ascent is negative.
        Ascent = -font.Metrics.Ascent / font.Size;
        LineHeight = font.Spacing / font.Size;
    }

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent { get; }

    public float LineHeight { get; }

    public static Typeface Load(Assembly assembly, string resourceName)
    {
        using var file = assembly.GetManifestResourceStream(resourceName)
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} embeds no font \"{resourceName}\".");
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"\"{resourceName}\" is no font.");
        return new Typeface(typeface);
    }

    /// <summary>
    /// A character that the font lacks yields glyph 0, whose IsMissing is true, rather than null.
    /// </summary>
    public Glyph GlyphOf(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var known))
            return known;
        var id = font.GetGlyph(rune.Value);
        var advance = font.MeasureText([id], out var bounds);
        return glyphs[rune] = new Glyph(this, id, advance / font.Size, bounds.Height / font.Size);
    }

    public float Kerning(ushort left, ushort right) => kerning.Between(left, right) / font.Size;

    /// <summary>A glyph's outline, y down, after a transformation of its em square.</summary>
    public SKPath Outline(ushort id, SKMatrix fromEms)
    {
        var path = font.GetGlyphPath(id) ?? new SKPath();
        // The scaling to ems applies before fromEms: at 1000 units to the em, x = 500 becomes 0.5,
        // and 24 at 48 pixels to the em.
        path.Transform(fromEms.PreConcat(SKMatrix.CreateScale(1 / font.Size, 1 / font.Size)));
        return path;
    }
}
