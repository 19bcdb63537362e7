namespace Vantor.Utility;

/// <summary>Short identifiers, drawn at random or counted up in base 62.</summary>
public static class SimpleGuid
{
    public const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string NewGuid(int length) => Random.Shared.GetString(Chars, length);

    public static string FirstGuid(int length) => new(Chars[0], length);

    /// <param name="maxLength">Below 1, the identifier may grow without limit.</param>
    public static string NextGuid(string? previous, int maxLength = -1)
    {
        previous ??= "";
        var position = previous.AsSpan().LastIndexOfAnyExcept(Chars[^1]);
        if (position >= 0)
        {
            var next = Chars[Chars.IndexOf(previous[position]) + 1];
            return previous[..position] + next + FirstGuid(previous.Length - position - 1);
        }

        return maxLength < 1 || previous.Length < maxLength
            ? FirstGuid(previous.Length + 1)
            : throw new InvalidOperationException("Unable to create next guid within provided length.");
    }

    public static string NextGuidOfLength(string? previous, int length) =>
        string.IsNullOrEmpty(previous) || previous.Length < length ? FirstGuid(length) : NextGuid(previous, length);
}
