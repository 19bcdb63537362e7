/*
 * Measures a word by adding up the advances of its characters in display order, without tags if
 * rich text is on.
 */
using System.Text.RegularExpressions;

namespace Vantor.Localization.Internal;

/// <summary>Measures words as they will be drawn, rounded up to whole pixels.</summary>
internal readonly partial struct WordRuler(Font font, int size, FontStyle style, bool richText)
{
    public int SpaceWidth => AdvanceOf(" ");

    [GeneratedRegex(@"(<\/?[\w=#]+>)")]
    private static partial Regex Tag { get; }

    public Word Measure(string word, bool appendSpace)
    {
        var shows = !string.IsNullOrWhiteSpace(word);
        // Tags are left out of the width only; the word keeps them for drawing. A word of
        // whitespace counts as 0 wide.
        var advance = shows ? AdvanceOf(DisplayOrder.ApplyIfNeeded(richText ? Tag.Replace(word, "") : word)) : 0;
        return new Word(word, advance, shows, appendSpace);
    }

    private int AdvanceOf(string text)
    {
        var advance = 0f;
        foreach (var character in text)
            advance += font.Measure(character, size, style).Advance;
        // Rounds the sum rather than each character: three advances of 5.4 give 17, not 18.
        return (int)MathF.Ceiling(advance);
    }
}
