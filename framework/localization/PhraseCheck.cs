/*
 * Decides whether a font has the characters a translation will show, stopping at the first one
 * missing. CanDraw pulls them one at a time from ShownCharacters, which skips placeholders and
 * undoes doubled braces.
 */
using Vantor.Utility;

namespace Vantor.Localization;

/// <summary>Checks a translation against a font, leaving out its format placeholders.</summary>
internal static class PhraseCheck
{
    public static bool CanDraw(Font font, string phrase)
    {
        foreach (var character in ShownCharacters(phrase))
        {
            if (FontUtility.FontHasCharacter(font, character))
                continue;
            Log.WarningFormat("Unsupported character '{0}' ({1}) in text \"{2}\"", character, (int)character, phrase);
            return false;
        }

        return true;
    }

    /// <summary>
    /// For "Hi {0}, {{x}}" it yields "Hi , {x}".
    /// </summary>
    private static IEnumerable<char> ShownCharacters(string phrase)
    {
        var inPlaceholder = false;
        for (var i = 0; i < phrase.Length; i++)
        {
            var character = phrase[i];
            if (character is '{' or '}')
            {
                var isEscaped = i + 1 < phrase.Length && phrase[i + 1] == character;
                var belongsInPlaceholder = character == '}' && !isEscaped;
                // Only a single closing brace belongs inside a placeholder, so a second "{" there,
                // or a lone "}" outside one, is logged and the scan goes on.
                if (inPlaceholder != belongsInPlaceholder)
                    Log.WarningFormat("Incorrect curly brackets sequence in phrase '{0}'", phrase);
                if (!isEscaped)
                {
                    inPlaceholder = character == '{';
                    continue;
                }

                i++;
            }

            if (!inPlaceholder)
                yield return character;
        }
    }
}
