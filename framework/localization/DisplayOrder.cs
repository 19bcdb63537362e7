using System.Text;
using Vantor.Utility;

namespace Vantor.Localization;

/// <summary>Turns text from the order it is read in to the order it is drawn in.</summary>
internal static class DisplayOrder
{
    public const char RightToLeftMark = '\u200F';

    public static string Apply(string text) => BiDi.ToVisual(StartsRightToLeft(text) ? RightToLeftMark + text : text);

    /// <summary>Leaves a text without right-to-left characters as it is.</summary>
    public static string ApplyIfNeeded(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (IsRightToLeftAt(text, i))
                return Apply(text);
        }

        return text;
    }

    public static bool StartsRightToLeft(string text) => text.Length > 0 && IsRightToLeftAt(text, 0);

    // Half a surrogate pair, as in a name cut to length, has no direction and must not stop a label.
    private static bool IsRightToLeftAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out _) && TextUtility.IsCharacterRAndAlCat(text, index);
}
