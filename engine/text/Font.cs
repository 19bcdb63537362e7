using System.Globalization;
using System.Reflection;
using System.Text;

namespace Kessa;

/// <summary>A typeface that is drawn at any size. Characters that it lacks are drawn in the built-in font.</summary>
public sealed class Font
{
    /// <summary>The resource path of <see cref="BuiltIn"/>.</summary>
    public const string BuiltInPath = "Arial.ttf";

    private readonly Lazy<Typeface>[] faces;

    private Font(string name, Assembly assembly, params string[] files)
    {
        Name = name;
        faces = [.. files.Select(file => new Lazy<Typeface>(() => Typeface.Load(assembly, file)))];
    }

    /// <summary>Covers Latin, Cyrillic, Hebrew and Arabic.</summary>
    public static Font BuiltIn { get; } =
        new("Rubik", typeof(Font).Assembly, "Rubik-Medium.ttf", "NotoSansArabic-Medium.ttf");

    public string Name { get; }

    /// <summary>The size that <see cref="LineHeight"/> is given for.</summary>
    public int Size => 100;

    public float LineHeight => MainFace.LineHeight * Size;

    internal Typeface MainFace => faces[0].Value;

    /// <summary>A font from a file embedded in an assembly, which is read when first needed.</summary>
    public static Font Embedded(string name, Assembly assembly, string resourceName) =>
        new(name, assembly, resourceName);

    /// <summary>Whether it draws a character itself. Line breaks, tabs and direction marks count as drawn.</summary>
    public bool HasCharacter(char character) => Rune.TryCreate(character, out var rune)
        && (Rune.IsControl(rune) ? Rune.IsWhiteSpace(rune) : IsInvisible(rune) || FindOwn(rune) is not null);

    /// <summary>Measures a character as it would be drawn, without drawing it.</summary>
    public GlyphMetrics Measure(char character, float size, FontStyle style = FontStyle.Normal) =>
        Find(Rune.TryCreate(character, out var rune) ? rune : Rune.ReplacementChar) is { } glyph
            ? new GlyphMetrics(glyph.AdvanceIn(style) * size, glyph.Height * size)
            : default;

    public override string ToString() => Name;

    /// <summary>The glyph for a character; none for one that neither shows nor takes room.</summary>
    internal Glyph? Find(Rune rune)
    {
        if (rune.Value == '\t')
            rune = new Rune(' ');
        return IsInvisible(rune) ? null : FindOwn(rune) ?? BuiltIn.FindOwn(rune) ?? MainFace.GlyphOf(rune);
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    private Glyph? FindOwn(Rune rune)
    {
        // Arabic letters and their joined forms must come from one face: the last, where there are several.
        var isArabic = rune.Value is >= 0x0600 and <= 0x06FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;
        foreach (var face in isArabic ? faces.AsSpan(^1) : faces)
        {
            if (face.Value.GlyphOf(rune) is { IsMissing: false } glyph)
                return glyph;
        }

        return null;
    }
}
