namespace Kessa;

/// <summary>Prepares right-to-left text for drawing from left to right.</summary>
public static class BiDi
{
    /// <summary>No character below this one runs from right to left or changes direction.</summary>
    private const char FirstRightToLeft = '\u0590';

    /// <summary>Loads the system's tables now, rather than with the first text that needs them.</summary>
    public static void Prepare() => _ = Icu.Library;

    /// <summary>
    /// Joins Arabic letters and puts each line in display order by the Unicode bidirectional algorithm. Lines keep
    /// their order. Without the system's ICU, a warning is logged once and text stays as it is.
    /// </summary>
    public static string ToVisual(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange(FirstRightToLeft, char.MaxValue) || Icu.Library is not { } icu)
            return text;
        var lines = text.Split('\n').Select(line => line.Length == 0 ? line : icu.Reorder(icu.Shape(line)));
        return string.Join('\n', lines);
    }
}
