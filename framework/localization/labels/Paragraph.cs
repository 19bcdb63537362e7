using System.Text;

namespace Vantor.Localization.Internal;

/// <summary>Measured words in lines. Lengths are pixels at the label's full font size.</summary>
internal sealed class Paragraph
{
    private readonly List<Word> words = [];
    private int spaceWidth;
    private int lineLength;
    private bool isLineEmpty;

    public int Lines { get; private set; }

    public int LongestLineLength { get; private set; }

    public int LongestWordLength { get; private set; }

    /// <summary>The longest line with a space between every two words that show.</summary>
    public int Width
    {
        get
        {
            var (longest, line) = (0, -spaceWidth);
            foreach (var word in words)
            {
                if (word.IsNewLine)
                    line = -spaceWidth;
                else if (word.IsNonWhitespace)
                    line += spaceWidth + word.Advance;
                longest = Math.Max(longest, line);
            }

            return longest;
        }
    }

    /// <summary>Splits a text into words. Runs of spaces between them, and spaces around lines, are lost.</summary>
    public void Read(string text, WordRuler ruler)
    {
        Clear(ruler.SpaceWidth);
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Ideographic commas and full stops end a word and belong to it.
            var endsWord = text[i] is '\uFF0C' or '\u3002' or '\u3001';
            if (!endsWord && text[i] is not (' ' or '\n' or '\r' or '\f'))
                continue;
            AddWord(end: endsWord ? i + 1 : i, appendSpace: !endsWord);
            start = i + 1;
            if (text[i] == '\n' || text[i] == '\r' && !text.AsSpan(i).StartsWith("\r\n"))
                BreakLine();
        }

        AddWord(text.Length, appendSpace: true);

        void AddWord(int end, bool appendSpace)
        {
            if (end > start)
                Add(ruler.Measure(text[start..end], appendSpace), gap: spaceWidth);
        }
    }

    /// <summary>Takes another paragraph's words, as many to a line as fit a length.</summary>
    public void Wrap(Paragraph source, int targetLength)
    {
        Clear(source.spaceWidth);
        var gap = 0;
        foreach (var word in source.words)
        {
            var overflows = word.IsNonWhitespace && !isLineEmpty && lineLength + gap + word.Advance > targetLength;
            if (word.IsNewLine || overflows)
                BreakLine();
            if (!word.IsNonWhitespace)
                continue;
            Add(word, gap);
            gap = word.AppendSpace ? spaceWidth : 0;
        }
    }

    /// <summary>The text in reading order. If it starts from the right, so does each of its lines.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        var isRightToLeft = words.Count > 0 && DisplayOrder.StartsRightToLeft(words[0].RawLogicalString);
        for (var i = 0; i < words.Count; i++)
        {
            if (words[i].IsNewLine)
                text.Append('\n').Append(DisplayOrder.RightToLeftMark, isRightToLeft ? 1 : 0);
            else if (i > 0 && !words[i - 1].IsNewLine && words[i].AppendSpace)
                text.Append(' ');
            text.Append(words[i].RawLogicalString);
        }

        return text.ToString();
    }

    private void Clear(int newSpaceWidth)
    {
        words.Clear();
        spaceWidth = newSpaceWidth;
        Lines = 1;
        LongestLineLength = LongestWordLength = lineLength = 0;
        isLineEmpty = true;
    }

    private void Add(Word word, int gap)
    {
        words.Add(word);
        lineLength += (isLineEmpty ? 0 : gap) + word.Advance;
        isLineEmpty = false;
        LongestLineLength = Math.Max(LongestLineLength, lineLength);
        LongestWordLength = Math.Max(LongestWordLength, word.Advance);
    }

    private void BreakLine()
    {
        words.Add(Word.NewLine);
        Lines++;
        lineLength = 0;
        isLineEmpty = true;
    }
}
