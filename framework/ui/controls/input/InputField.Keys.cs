/*
 * Turns key and text events into changes of the buffer. OnKey lets events through only during an
 * edit, and ends it when ProcessEvent answers Finish. Typed and pasted characters meet in Append,
 * which validates and counts them; changes to the text go through ReplaceSelection. The label is
 * updated once afterwards, and MoveByLine relies on the layout that this leaves.
 */
namespace Vantor.UI;

// The edit in place, by a hardware keyboard.
public partial class InputField : IKeyHandler
{
    /// <summary>Applies a key or typed text, whether or not it is being edited.</summary>
    public EditState ProcessEvent(InputEvent e)
    {
        var state = e.Kind == InputKind.KeyDown ? PressKey(e.Key, e.Modifiers) : EditState.Continue;
        foreach (var character in e.Kind == InputKind.Text ? e.Text : "")
            Type(character);
        UpdateLabel();
        return state;
    }

    bool IKeyHandler.OnKey(InputEvent input)
    {
        if (!IsFocused || !IsInteractable)
            return false;
        if (ProcessEvent(input) == EditState.Finish)
            DeactivateInputField();
        return true;
    }

    private EditState PressKey(Key key, KeyModifiers modifiers)
    {
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case Key.Escape:
                WasCanceled = true;
                return EditState.Finish;
            case Key.Enter when lineType != LineType.MultiLineNewline:
                return EditState.Finish;
            // Enter gets here only for MultiLineNewline; Type then drops a tab unless the field is
            // MultiLine.
            case Key.Enter or Key.Tab:
                Type(key == Key.Enter ? '\n' : '\t');
                break;
            case Key.Backspace or Key.Delete:
                Erase(key == Key.Backspace ? -1 : 1);
                break;
            case Key.Left or Key.Right:
                MoveSideways(key == Key.Left ? -1 : 1, shift, byWord: control);
                break;
            case Key.Up or Key.Down:
                MoveByLine(key == Key.Up ? -1 : 1, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : buffer.Text.Length, shift);
                break;
            // Control alone: with Shift held as well, no shortcut runs.
            case var _ when modifiers == KeyModifiers.Control:
                RunShortcut(key);
                break;
        }

        return EditState.Continue;
    }

    private void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X)
            TextInput.Clipboard = inputType == InputType.Password ? "" : buffer.SelectedText;
        switch (key)
        {
            case Key.A:
                SelectAll();
                break;
            case Key.X:
                ReplaceSelection("");
                break;
            case Key.V:
                // Breaks and tabs are dropped even in a multi-line field: "a\tb" arrives as "ab",
                // if both letters pass Append.
                foreach (var character in TextInput.Clipboard.Where(character => character >= ' '))
                    Append(character);
                break;
        }
    }

    private void Type(char typed)
    {
        var character = typed is '\r' or EndOfText ? '\n' : typed;
        var isAccepted = character is '\t' or '\n'
            ? MultiLine
            : !char.IsControl(character) && TextComponent?.Font?.HasCharacter(character) == true;
        if (isAccepted)
            Append(character);
    }

    private void Append(char typed)
    {
        // Characters come one at a time, so a surrogate would enter as half a pair.
        if (char.IsSurrogate(typed) || !EditsInPlace)
            return;

        // The built-in rules must not count what is about to be replaced, or no sign could be typed over a number.
        var remaining = buffer.UnselectedText;
        var character = OnValidateInput is null
            ? Validate(remaining, buffer.SelectionStart, typed)
            : Validate(buffer.Text, buffer.Caret, typed);
        if (character == InputValidation.Refused)
            return;
        // Only what stays counts: with a limit of 5, "hello" with "ell" selected keeps 2 and takes
        // the character. If what stays already fills the limit, the selection is erased and the
        // character dropped.
        if (CharacterLimit <= 0 || remaining.Length < CharacterLimit)
            ReplaceSelection(character.ToString());
        else if (buffer.HasSelection)
            ReplaceSelection("");
    }

    private void Erase(int direction)
    {
        // Without a selection, moving Caret alone selects the neighbour to erase; at the end of
        // the text there is none, so nothing is replaced or reported.
        if (!buffer.HasSelection)
            buffer.Caret = buffer.Beside(direction);
        if (buffer.HasSelection)
            ReplaceSelection("");
    }

    /// <summary>Leaves the label to the end of the event, so that a long paste is laid out once.</summary>
    private void ReplaceSelection(string replacement)
    {
        buffer.ReplaceSelection(replacement);
        // Without this, FollowKeyboard would take the difference for typing and bring the old text
        // back.
        keyboard?.Text = buffer.Text;
        OnValueChange.Execute(buffer.Text);
    }

    private void MoveSideways(int direction, bool shift, bool byWord = false)
    {
        // An unshifted arrow only collapses the selection to the side it points to, even with
        // Control held.
        if (buffer.HasSelection && !shift)
            MoveCaret(direction < 0 ? buffer.SelectionStart : buffer.SelectionEnd, selects: false);
        else if (byWord)
            MoveCaret(direction < 0 ? buffer.PreviousWordStart : buffer.NextWordStart, shift);
        else
            MoveCaret(buffer.Beside(direction), shift);
    }

    private void MoveByLine(int direction, bool shift)
    {
        var row = wholeText.LineOf(buffer.Caret) + direction;
        // Past the first or last line, and in a single-line field, the caret goes to the start or
        // end of the whole text.
        if (!MultiLine || row < 0 || row >= wholeText.Lines.Count)
        {
            MoveCaret(direction < 0 ? 0 : buffer.Text.Length, shift);
            return;
        }

        var line = wholeText.Lines[row];
        // Aims at the caret's x and the row's middle; y falls downwards, so a Top of 0 and a
        // Height of 20 give -10.
        MoveCaret(wholeText.IndexAt(new(wholeText.CursorAt(buffer.Caret).X, line.Top - line.Height / 2)), shift);
    }
}
