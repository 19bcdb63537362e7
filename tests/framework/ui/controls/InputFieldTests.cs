/*
 * Types, presses keys and drags in a single input field, and checks its text, what its label shows
 * and what it reports. One recorder takes the changes and another the ends of edits, so that their
 * timing can be told apart. Most tests start with Edit, which sets the text and taps the field;
 * the tap selects the whole text, so the next input replaces it unless the caret is moved first.
 */
using Vantor.UI;

namespace Vantor.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private const KeyModifiers Control = KeyModifiers.Control;
    private const KeyModifiers Shift = KeyModifiers.Shift;

    private readonly TestCore app = new("{}", typeof(ActionRecorder));
    private readonly ActionRecorder changes = new();
    private readonly ActionRecorder ends = new();
    private readonly InputField input;

    public InputFieldTests() => input = Create(changes, ends);

    /// <summary>
    /// Read from the field each time, because one test swaps the label for another.
    /// </summary>
    private Label Label => input.TextComponent!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_change_is_reported_and_the_content_only_when_the_edit_ends()
    {
        input.ValueChanged += text => ends.Record($"content {text}");
        input.CharacterLimit = 3;
        app.Tap(input);
        Assert.True(input.Placeholder!.SwitchedOn);

        app.Press(Key.Backspace);
        app.Type("a\tb€cd");
        // Backspace in an empty field reports nothing, the tab is dropped, and c and d exceed the
        // limit of three characters.
        Assert.Equal(["a", "ab", "ab€"], changes.Calls);
        Assert.Empty(ends.Calls);

        app.Press(Key.Enter);
        app.Type("x");
        // The end action runs before the ValueChanged event. The x typed after Enter goes nowhere,
        // as the field is no longer focused.
        Assert.Equal(["ab€", "content ab€"], ends.Calls);
        Assert.Equal((false, false, "ab€"), (input.IsFocused, input.Placeholder.SwitchedOn, Label.Text));
    }

    [Fact]
    public void Escape_brings_the_old_text_back_and_is_not_also_a_back_request()
    {
        Edit("old");
        app.Type("new");

        app.Press(Key.Escape);

        Assert.Equal(["old"], ends.Calls);
        // The field consumes the key, so code that polls for Escape in the same frame does not see
        // it.
        Assert.Equal((true, false), (input.WasCanceled, EngineInput.WasPressed(Key.Escape)));
    }

    [Theory]
    [InlineData(ContentType.IntegerNumber, "-1-2.a", "-12", "-12")]
    [InlineData(ContentType.DecimalNumber, "1.2.3-", "1.23", "1.23")]
    [InlineData(ContentType.Alphanumeric, "a_ Zé9", "aZ9", "aZ9")]
    [InlineData(ContentType.Name, " jOHN  o''Neil1'", "John O'Neil", "John O'Neil")]
    [InlineData(ContentType.EmailAddress, "!a+b~ @c@..d", "!a+b~@c.d", "!a+b~@c.d")]
    [InlineData(ContentType.Pin, "1a2", "12", "**")]
    [InlineData(ContentType.Standard, " a  b ", " a  b ", "\u00A0a \u00A0b\u00A0")]
    public void The_content_type_decides_what_replaces_the_selected_text_and_how_it_shows(
        ContentType type, string typed, string text, string shown)
    {
        input.ContentType = type;
        // This text holds characters that several types accept only once, such as the sign, the
        // dot and the apostrophe. Typing replaces it, so validation must ignore the selected part,
        // or the typed ones would be refused.
        Edit("-5.@'");

        app.Type(typed);

        Assert.Equal((text, shown), (input.Text, Label.Text));
    }

    [Fact]
    public void A_setting_that_contradicts_the_preset_makes_it_custom()
    {
        input.LineType = LineType.MultiLineSubmit;
        Assert.Equal(ContentType.Standard, input.ContentType);
        input.ContentType = ContentType.Autocorrected;
        input.LineType = LineType.MultiLineNewline;
        Assert.Equal(ContentType.Autocorrected, input.ContentType);

        input.ContentType = ContentType.Name;
        Assert.False(input.MultiLine);

        // The Name preset had forced a single line. Choosing several lines contradicts it, so the
        // type becomes Custom, but the validation that came with the preset stays.
        input.LineType = LineType.MultiLineSubmit;
        Assert.Equal((ContentType.Custom, CharacterValidation.Name), (input.ContentType, input.CharacterValidation));
    }

    [Theory]
    [InlineData(4, Key.Left, Control, "|one two,six")]
    [InlineData(6, Key.Left, Control, "one |two,six")]
    [InlineData(4, Key.Right, Control, "one two,|six")]
    [InlineData(4, Key.Right, Control | Shift, "one |six")]
    [InlineData(4, Key.Home, Shift, "|two,six")]
    [InlineData(4, Key.Down, KeyModifiers.None, "one two,six|")]
    [InlineData(11, Key.Right, Control, "one two,six|")]
    [InlineData(4, Key.Delete, KeyModifiers.None, "one |wo,six")]
    [InlineData(4, Key.Backspace, KeyModifiers.None, "one|two,six")]
    [InlineData(4, Key.A, Control, "|")]
    [InlineData(4, Key.A, Control | KeyModifiers.Alt, "one |two,six")]
    public void Keys_move_select_and_delete(int caret, Key key, KeyModifiers modifiers, string expected)
    {
        Edit("one two,six");
        // Setting the caret drops the selection made by the tap.
        input.CaretPosition = caret;

        app.Press(key, modifiers);
        // The typed bar marks the caret and replaces whatever is selected. Control and Right go
        // from 4 to 8, behind the comma; with Shift added, "two," is selected and the bar takes
        // its place. Control and Alt with A is no shortcut, so the caret stays at 4.
        app.Type("|");

        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void The_clipboard_takes_the_selection_but_never_a_password()
    {
        Edit("ab");
        app.Press(Key.X, Control);
        TextInput.Clipboard += "\n!";
        app.Press(Key.V, Control);
        // The pasted text contains a line break, which a single-line field drops.
        Assert.Equal("ab!", input.Text);

        input.InputType = InputType.Password;
        input.SelectAll();
        app.Press(Key.C, Control);
        Assert.Equal("", TextInput.Clipboard);
    }

    [Fact]
    public void Composed_text_shows_at_the_caret_before_it_is_part_of_the_text()
    {
        Edit("ad");
        input.CaretPosition = 1;

        app.Send(new InputEvent(InputKind.Composition, Text: "bc"));
        Assert.Equal(("ad", "abcd"), (input.Text, Label.Text));

        // Committed text takes the place of the composition: "bc" disappears and é goes in at
        // position 1.
        app.Type("é");
        Assert.Equal(("aéd", "aéd"), (input.Text, Label.Text));
    }

    [Fact]
    public void A_long_line_scrolls_with_the_caret_and_with_a_drag_beyond_its_edge()
    {
        const string Letters = "abcdefghijklmnopqrstuvwxyz";
        Edit(Letters);
        Assert.EndsWith("xyz", Label.Text);
        Assert.InRange(Label.Layout.Size.X, 260, 300);

        // The press lands just before the last letter shown, which is index 25 of the whole text,
        // and 20 below the cursor's top so that it falls inside the line.
        app.PointerDown(Label.Rect.LocalToScreen(Label.Layout.CursorAt(Label.Text.Length - 1) - new Vector2(0, 20)));
        app.PointerMove(Vector2.Zero);
        // Scrolling goes on while the pointer is held still outside the field, so this takes time
        // rather than more moves. The selection then runs backwards, from 25 to 0.
        app.Run(2);
        app.PointerUp(Vector2.Zero);

        Assert.StartsWith("abc", Label.Text);
        Assert.Equal((25, 0), (input.SelectionAnchorPosition, input.SelectionFocusPosition));
    }

    [Fact]
    public void A_label_that_fits_its_text_does_not_dwindle_as_the_line_scrolls()
    {
        input.TextComponent = input.Owner.AddStretched("Fitted").AddLabel("", Font.BuiltIn, 40);
        Edit("");

        app.Type(string.Concat(Enumerable.Repeat("To AVA ", 10)));
        // Typing one letter at a time gives the label a new text each time, so even a slight
        // shrinking per scroll would add up and leave the range.
        for (var i = 0; i < 20; i++)
            app.Type("V");

        Assert.InRange(Label.FontSize, 36, 40);
    }

    [Theory]
    [InlineData(LineType.SingleLine, "a", false)]
    [InlineData(LineType.MultiLineSubmit, "a", false)]
    [InlineData(LineType.MultiLineNewline, "a\nb", true)]
    public void Return_ends_the_edit_unless_the_field_takes_new_lines(LineType lineType, string expected, bool edits)
    {
        input.LineType = lineType;
        Edit("");
        app.Type("a");

        app.Press(Key.Enter);
        app.Type("b");

        Assert.Equal((expected, edits), (input.Text, input.IsFocused));
    }

    [Fact]
    public void Several_lines_scroll_by_lines_and_keep_the_column()
    {
        input.LineType = LineType.MultiLineNewline;
        Edit("11\n22\n33");
        app.Press(Key.End);
        app.Press(Key.Enter);
        app.Type("3");
        // The field has room for two lines, so only the last two of "11\n22\n33\n3" are shown.
        Assert.Equal("33\n3", Label.Text);

        app.Press(Key.Up);
        app.Press(Key.Up);
        app.Type("|");
        // Two lines up from column 1 of the fourth line is column 1 of the second, and the view
        // scrolls just far enough to show it.
        Assert.Equal("2|2\n33", Label.Text);
    }

    [Fact]
    public void The_caret_blinks_while_it_is_edited_and_a_press_elsewhere_ends_that()
    {
        Edit("");
        var withCaret = DrawnVertices();

        // 0.85 blinks a second: shown for the first half of each 1.18 s.
        app.Run(0.55f);
        Assert.Equal(withCaret, DrawnVertices());
        app.Run(0.1f);
        Assert.True(DrawnVertices() < withCaret);
        // 1.2 s have now passed, just into the second period. The caret is due to be shown for
        // about another half second, so its absence after the click comes from the end of the
        // edit.
        app.Run(0.55f);
        Assert.Equal(withCaret, DrawnVertices());

        app.Click(Vector2.Zero);
        Assert.True(DrawnVertices() < withCaret);
        Assert.Equal([""], ends.Calls);

        static int DrawnVertices()
        {
            var list = new UiDrawList();
            list.Collect(null);
            return list.Vertices.Length;
        }
    }

    /// <summary>A field with room for two short lines, on a canvas of its own.</summary>
    internal static InputField Create(ActionRecorder changes, ActionRecorder ends)
    {
        // Needs a running app. The raycaster, the event system and the blocking image let taps
        // reach the field, and the label's fitting is off so that its font stays at 40.
        var root = new SceneObject("Canvas");
        root.Add<Canvas>();
        root.Add<GraphicRaycaster>();
        root.Add<EventSystem>();
        var box = root.AddRect("Field", Anchor.Center, Vector2.Zero, new(300, 110)).AddImage(null, blocks: true).Owner;
        return box.Add(new InputField
        {
            TextComponent = box.AddStretched("Text").Add(new Label { FitToTransform = false, DefaultFontSize = 40 }),
            Placeholder = box.AddStretched("Hint").AddImage(null),
            OnValueChange = changes.Watching(new OnChangeEvent()),
            OnEndEdit = ends.Watching(new SubmitEvent()),
        });
    }

    private void Edit(string text)
    {
        input.Text = text;
        app.Tap(input);
    }
}
