/*
 * Keeps a text together with an anchor and a caret that stay between 0 and its length. Setters
 * clamp rather than throw, and the selection is derived from the two positions, whichever comes
 * first.
 */
namespace Vantor.UI;

/// <summary>A text with a caret and a selection, which runs from the anchor to the caret.</summary>
internal sealed class TextBuffer
{
    private static readonly char[] separators = [' ', '.', ','];

    public string Text
    {
        get;
        set
        {
            // Runs both through their setters to clamp them to the new text: a caret at 5 drops to
            // 2 when "hello" becomes "hi".
            field = value;
            (Anchor, Caret) = (Anchor, Caret);
        }
    } = "";

    public int Anchor { get; set => field = Math.Clamp(value, 0, Text.Length); }

    public int Caret { get; set => field = Math.Clamp(value, 0, Text.Length); }

    public int SelectionStart => Math.Min(Anchor, Caret);

    public int SelectionEnd => Math.Max(Anchor, Caret);

    public bool HasSelection => Anchor != Caret;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public string UnselectedText => Text[..SelectionStart] + Text[SelectionEnd..];

    /// <summary>
    /// Skips a separator right at the caret. In "one two", caret 0 finds the space at 3 and gives
    /// 4.
    /// </summary>
    public int NextWordStart =>
        Caret < Text.Length && Text.IndexOfAny(separators, Caret + 1) is >= 0 and var found ? found + 1 : Text.Length;

    /// <summary>
    /// Starts two back to pass a separator just before the caret: in "one two", 7 gives 4, and 4
    /// gives 0.
    /// </summary>
    public int PreviousWordStart => Caret < 2 ? 0 : Text.LastIndexOfAny(separators, Caret - 2) + 1;

    /// <summary>The place one character from the caret. A surrogate pair counts as one.</summary>
    public int Beside(int direction)
    {
        var index = Math.Clamp(Caret + direction, 0, Text.Length);
        // An index inside a pair moves one further the same way, so the caret never splits it.
        return index > 0 && char.IsSurrogatePair(Text, index - 1) ? index + direction : index;
    }

    public void MoveTo(int index, bool selects)
    {
        Caret = index;
        if (!selects)
            Anchor = Caret;
    }

    public void ReplaceSelection(string replacement)
    {
        // Read first, because setting Text may clamp both ends.
        var start = SelectionStart;
        Text = UnselectedText.Insert(start, replacement);
        MoveTo(start + replacement.Length, selects: false);
    }
}
