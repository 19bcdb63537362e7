namespace Vantor.UI;

/// <summary>The part of an input field's text that has room to be shown.</summary>
internal readonly record struct DrawRange(int Start, int End)
{
    /// <summary>Scrolls by characters, no further than it takes to show the caret.</summary>
    public DrawRange AlongLine(TextLayout layout, int length, int caret, float width)
    {
        var (start, end) = Scroll(Start, caret, caret, length, layout.AdvanceAt, width);
        return new DrawRange(start, end);
    }

    /// <summary>Scrolls by lines, no further than it takes to show the caret.</summary>
    public DrawRange AcrossLines(TextLayout layout, int caret, float lineSpacing, float height)
    {
        var (lines, line) = (layout.Lines, layout.LineOf(caret));
        var (start, end) =
            Scroll(layout.LineOf(Start), line, line + 1, lines.Count, i => lines[i].Height * lineSpacing, height);
        return new DrawRange(lines[start].Start, lines[end - 1].End);
    }

    /// <summary>Grows the items from <paramref name="start"/> up to <paramref name="end"/> to fill the room.</summary>
    private static (int Start, int End) Scroll(
        int previousStart, int start, int end, int count, Func<int, float> sizeOf, float room)
    {
        for (var i = start; i < end; i++)
            room -= sizeOf(i);
        var earliest = end == count ? 0 : previousStart;
        while (start > earliest && sizeOf(start - 1) <= room)
            room -= sizeOf(--start);
        while (end < count && sizeOf(end) <= room)
            room -= sizeOf(end++);
        return (start, end);
    }
}
