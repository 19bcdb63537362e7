/*
 * Decides for one typed character whether it goes into the text, and for names in which case.
 * Validate looks at the characters around the insertion point, then applies the rule through small
 * local functions that share its arguments. It changes nothing itself; the caller inserts the
 * result.
 */
namespace Vantor.UI;

/// <summary>The built-in rules for what may be typed where.</summary>
internal static class InputValidation
{
    public const char Refused = '\0';

    private const string EmailSpecialCharacters = "!#$%&'*+-/=?^_`{|}~";

    /// <returns>The character to insert, perhaps in another case, or <see cref="Refused"/>.</returns>
    public static char Validate(this CharacterValidation rule, string text, int position, char typed)
    {
        // An empty text counts as following a space, so a name starts with a capital. Otherwise
        // reference is the character at the position, or the last one at the end: after "Ann " a
        // typed b becomes B, after "Ann" it stays b.
        var (reference, next) = text.Length == 0 ? (' ', '\n') : (At(position), At(position + 1));
        if (rule == CharacterValidation.Name && char.IsLetter(typed))
        {
            return reference switch
            {
                ' ' => char.ToUpperInvariant(typed),
                '\'' => typed,
                _ => char.ToLowerInvariant(typed),
            };
        }

        var isAccepted = rule switch
        {
            CharacterValidation.Integer => FitsNumber(),
            CharacterValidation.Decimal => FitsNumber() || !IsBeforeSign() && IsFirst('.'),
            CharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(typed),
            CharacterValidation.Name => reference is not (' ' or '\'') && next != '\''
                && (typed == ' ' && next != ' ' || IsFirst('\'')),
            CharacterValidation.EmailAddress => char.IsAsciiLetterOrDigit(typed) || IsFirst('@')
                || EmailSpecialCharacters.Contains(typed) || typed == '.' && reference != '.' && next != '.',
            _ => true,
        };
        return isAccepted ? typed : Refused;

        // Needs a text that is not empty, since Math.Clamp throws when the maximum is -1.
        char At(int index) => text[Math.Clamp(index, 0, text.Length - 1)];

        bool IsFirst(char character) => typed == character && !text.Contains(character);

        // Nothing may go in front of a minus sign: at position 0 of "-5", both 3 and a second
        // minus are refused.
        bool IsBeforeSign() => position == 0 && text.StartsWith('-');

        bool FitsNumber() => !IsBeforeSign() && (char.IsAsciiDigit(typed) || typed == '-' && position == 0);
    }
}
