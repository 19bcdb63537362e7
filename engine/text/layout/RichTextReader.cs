using System.Globalization;
using System.Text.RegularExpressions;

namespace Kessa;

/// <summary>Follows the tags b, i and color=#rrggbb(aa) through a text. Other tags are hidden and do nothing.</summary>
internal sealed partial class RichTextReader
{
    private readonly Stack<Color?> colors = [];

    public FontStyle Style { get; private set; }

    public Color? Color => colors.TryPeek(out var color) ? color : null;

    [GeneratedRegex(@"^</?[\w=#]+>")]
    private static partial Regex Tag { get; }

    public void Reset()
    {
        Style = FontStyle.Normal;
        colors.Clear();
    }

    /// <summary>Applies the tag that a text starts with, and gives its length; 0 if it starts with none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<' || !Tag.IsMatch(text))
            return 0;
        var tag = text[1..text.IndexOf('>')];
        Style = tag switch
        {
            "b" => Style | FontStyle.Bold,
            "/b" => Style & ~FontStyle.Bold,
            "i" => Style | FontStyle.Italic,
            "/i" => Style & ~FontStyle.Italic,
            _ => Style,
        };
        if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith("color="))
            colors.Push(ParseColor(tag["color=".Length..]) ?? Color);
        return tag.Length + 2;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;
        return digits.Length == 6 ? Kessa.Color.Hex(bits) : Kessa.Color.Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
    }
}
