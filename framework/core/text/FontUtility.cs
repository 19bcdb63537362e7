namespace Vantor.Utility;

/// <summary>Checks whether a font can draw a text, and names the font to fall back on.</summary>
public static class FontUtility
{
    private static Font? defaultFont;

    static FontUtility() => StaticState.OnReset(() => defaultFont = null);

    public static Font DefaultFont
    {
        get => defaultFont ?? Font.BuiltIn;
        set => defaultFont = value;
    }

    /// <summary>
    /// Tab, line ends, delete, the no-break space and the curly apostrophe count as part of every font.
    /// </summary>
    public static bool FontHasCharacter(Font font, char c) =>
        c is '\t' or '\n' or '\r' or '\u007f' or '\u00a0' or '\u2019' || font.HasCharacter(c);

    /// <summary>The font to draw a text with. Characters beyond the basic plane are not checked.</summary>
    public static Font ValidateText(Font font, string? text)
    {
        foreach (var c in text.AsSpan())
        {
            if (char.IsSurrogate(c) || FontHasCharacter(font, c))
                continue;
            Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", c, (int)c, text);
            return DefaultFont;
        }

        return font;
    }
}
