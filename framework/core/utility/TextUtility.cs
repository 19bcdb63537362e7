using System.Globalization;

namespace Vantor.Utility;

/// <summary>Changes letter case and finds right-to-left text. Without a culture, the current one applies.</summary>
public static class TextUtility
{
    // The code points of bidirectional class R or AL: first and last of each range, ascending.
    private static ReadOnlySpan<int> RightToLeftRanges =>
    [
        0x05BE, 0x05BE, 0x05C0, 0x05C0, 0x05C3, 0x05C3, 0x05C6, 0x05C6, 0x05D0, 0x05EA, 0x05F0, 0x05F4, 0x0608, 0x0608,
        0x060B, 0x060B, 0x060D, 0x060D, 0x061B, 0x061B, 0x061E, 0x064A, 0x066D, 0x066F, 0x0671, 0x06D5, 0x06E5, 0x06E6,
        0x06EE, 0x06EF, 0x06FA, 0x070D, 0x0710, 0x0710, 0x0712, 0x072F, 0x074D, 0x07A5, 0x07B1, 0x07B1, 0x07C0, 0x07EA,
        0x07F4, 0x07F5, 0x07FA, 0x07FA, 0x0800, 0x0815, 0x081A, 0x081A, 0x0824, 0x0824, 0x0828, 0x0828, 0x0830, 0x083E,
        0x0840, 0x0858, 0x085E, 0x085E, 0x200F, 0x200F, 0xFB1D, 0xFB1D, 0xFB1F, 0xFB28, 0xFB2A, 0xFB36, 0xFB38, 0xFB3C,
        0xFB3E, 0xFB3E, 0xFB40, 0xFB41, 0xFB43, 0xFB44, 0xFB46, 0xFBC1, 0xFBD3, 0xFD3D, 0xFD50, 0xFD8F, 0xFD92, 0xFDC7,
        0xFDF0, 0xFDFC, 0xFE70, 0xFE74, 0xFE76, 0xFEFC, 0x10800, 0x10805, 0x10808, 0x10808, 0x1080A, 0x10835,
        0x10837, 0x10838, 0x1083C, 0x1083C, 0x1083F, 0x10855, 0x10857, 0x1085F, 0x10900, 0x1091B, 0x10920, 0x10939,
        0x1093F, 0x1093F, 0x10A00, 0x10A00, 0x10A10, 0x10A13, 0x10A15, 0x10A17, 0x10A19, 0x10A33, 0x10A40, 0x10A47,
        0x10A50, 0x10A58, 0x10A60, 0x10A7F, 0x10B00, 0x10B35, 0x10B40, 0x10B55, 0x10B58, 0x10B72, 0x10B78, 0x10B7F,
    ];

    public static string ToCase(string item, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => item,
        TextCaseFormat.UpperCase => item.ToUpper(culture),
        TextCaseFormat.LowerCase => item.ToLower(culture),
        TextCaseFormat.SentenceCase => ToSentenceCase(item, culture),
        TextCaseFormat.TitleCase => ToTitleCase(item, culture),
        _ => throw new ArgumentOutOfRangeException(nameof(format), "Unsupported TextCaseFormat"),
    };

    public static string ToSentenceCase(string item, CultureInfo? culture = null) => ToSentenceCase(item, '.', culture);

    /// <summary>Raises the very first character and each one right behind a delimiter, and lowers the rest.</summary>
    public static string ToSentenceCase(string item, char delimiter, CultureInfo? culture = null)
    {
        if (string.IsNullOrEmpty(item))
            return item;

        var sentences = item.Trim().ToLower(culture).Split(delimiter);
        return string.Join(delimiter, sentences.Select(it => it == "" ? it : it[..1].ToUpper(culture) + it[1..]));
    }

    public static string ToTitleCase(string item, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(item.ToLower(culture));

    /// <summary>Applies the case format only; the order of the characters is left to the label.</summary>
    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat caseFormat, CultureInfo? culture = null) =>
        ToCase(text, caseFormat, culture);

    /// <exception cref="ArgumentException">The text holds half a surrogate pair.</exception>
    public static bool IsAnyCharacterRightToLeft(string? text)
    {
        try
        {
            for (var i = 0; i < text?.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            {
                if (IsCharacterRAndAlCat(text, i))
                    return true;
            }

            return false;
        }
        catch (ArgumentException error)
        {
            var dump = string.Join(' ', text!.Select(unit => $"{(int)unit:X}"));
            throw new ArgumentException(
                $"Exception in Right-To-Left text validation.\nOriginal string:\n{text}\nHex string dump:\n{dump}" +
                $"\nInner exception:\n{error.Message}", error);
        }
    }

    /// <summary>Whether the code point that starts at a position is written from right to left.</summary>
    public static bool IsCharacterRAndAlCat(string text, int position)
    {
        // Either it is the edge of a range, or it would sort between a first and its last.
        var index = RightToLeftRanges.BinarySearch(char.ConvertToUtf32(text, position));
        return index >= 0 || int.IsOddInteger(~index);
    }
}
