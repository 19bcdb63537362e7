using System.Runtime.InteropServices;
using System.Text;

namespace Kessa;

/// <summary>A line: the characters from Start up to End, without the break or space that ended it.</summary>
public readonly record struct TextLine(
    int Start, int End, float Width, float Left = 0, float Top = 0, float Height = 0);

/// <summary>
/// Where each character of a text stands in its rectangle's space. There is always a line, and filling a layout again
/// allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Text that is this much too large, by rounding, still fits.</summary>
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [default];
    private readonly RichTextReader tags = new();
    private int visibleCount;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size in use: smaller than asked for if the text had to shrink to fit.</summary>
    public int FontSize { get; private set; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    internal ReadOnlySpan<Letter> VisibleLetters => Letters[..visibleCount];

    private Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float AdvanceAt(int index) => index >= 0 && index < letters.Count ? letters[index].Advance : 0;

    public int LineOf(int index)
    {
        var line = 0;
        while (line + 1 < lines.Count && lines[line + 1].Start <= index)
            line++;
        return line;
    }

    /// <summary>The top of a caret that stands before a character, or after the last.</summary>
    public Vector2 CursorAt(int index)
    {
        var line = lines[LineOf(index)];
        return new Vector2(index < line.End ? letters[Math.Max(index, 0)].Pen.X : line.Left + line.Width, line.Top);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = 0;
        while (row + 1 < lines.Count && point.Y < lines[row + 1].Top)
            row++;
        var index = lines[row].Start;
        while (index < lines[row].End && point.X > letters[index].Pen.X + letters[index].Advance / 2)
            index++;
        return index;
    }

    internal void Fill(string text, in TextSettings settings)
    {
        FontSize = settings.FontSize;
        Measure(text, settings);
        var room = settings.Bounds.Size + new Vector2(Slack);
        while (settings.BestFit && FontSize > 1 && (Size.X > room.X || Size.Y > room.Y))
        {
            FontSize--;
            Measure(text, settings);
        }

        Place(settings);
    }

    private void Measure(string text, in TextSettings settings)
    {
        ChooseGlyphs(text, settings);
        lines.Clear();
        var width = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var line = TakeLine(text, ref start, settings.Wraps ? settings.Bounds.Width + Slack : float.MaxValue);
            lines.Add(line);
            width = Math.Max(width, line.Width);
        }

        var lineHeight = settings.Font.MainFace.LineHeight * FontSize;
        Size = new Vector2(width, lineHeight * (1 + (lines.Count - 1) * settings.LineSpacing));
    }

    private void ChooseGlyphs(string text, in TextSettings settings)
    {
        CollectionsMarshal.SetCount(letters, text.Length);
        Letters.Clear();
        tags.Reset();
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = settings.RichText ? tags.ReadTag(text.AsSpan(index)) : 0;
            if (length > 0)
                continue;
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            if (settings.Font.Find(rune) is not { } glyph)
                continue;
            var style = settings.Style | tags.Style;
            letters[index] = new Letter(glyph, style, tags.Color, glyph.AdvanceIn(style) * FontSize);
            if (index > 0 && letters[index - 1].Glyph is { } previous)
                Letters[index - 1].Advance += previous.KerningBefore(glyph) * FontSize;
        }
    }

    /// <summary>Ends a line at a line feed, else at the last space that fits, else inside a word.</summary>
    private TextLine TakeLine(string text, ref int start, float room)
    {
        var line = new TextLine(start, start, 0);
        TextLine? upToSpace = null;
        for (; line.End < text.Length && text[line.End] != '\n'; line = line with { End = line.End + 1 })
        {
            var advance = letters[line.End].Advance;
            if (text[line.End] == ' ')
                upToSpace = line;
            if (advance > 0 && line.Width > 0 && line.Width + advance > room)
            {
                start = upToSpace?.End + 1 ?? line.End;
                return upToSpace ?? line;
            }

            line = line with { Width = line.Width + advance };
        }

        start = line.End + 1;
        return line;
    }

    private void Place(in TextSettings settings)
    {
        var (row, column) = Math.DivRem((int)settings.Alignment, 3);
        var (bounds, face) = (settings.Bounds, settings.Font.MainFace);
        var height = face.LineHeight * FontSize;
        var spare = bounds.Height - Size.Y;
        var top = bounds.Max.Y - (settings.TruncatesHeight ? Math.Max(spare, 0) : spare) * row / 2;
        visibleCount = 0;
        for (var i = 0; i < lines.Count; i++, top -= height * settings.LineSpacing)
        {
            var left = bounds.Min.X + (bounds.Width - lines[i].Width) * column / 2;
            var line = lines[i] = lines[i] with { Left = left, Top = top, Height = height };
            var pen = new Vector2(left, top - face.Ascent * FontSize);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance;
            }

            if (!settings.TruncatesHeight || top - height >= bounds.Min.Y - Slack)
                visibleCount = line.End;
        }
    }
}
