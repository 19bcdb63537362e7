/*
 * Forwards to string.Split; instance methods win over extensions, so none of these calls itself.
 */
namespace QvExtension;

/// <summary>Ways of splitting a text.</summary>
public static class StringExtensions
{
    public static string[] SplitWithoutEmpty(this string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Split(this string text, string separator) => text.Split(separator);

    /// <summary>
    /// With a count of 2, "a:b:c" gives "a" and "b:c".
    /// </summary>
    public static string[] Split(this string text, char separator, int count) => text.Split(separator, count);
}
