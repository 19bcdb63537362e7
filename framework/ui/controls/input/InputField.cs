/*
 * Holds the text and settings of an input field and keeps its label in step with them. Text, caret
 * and selection live in the buffer, and changes to the text pass through ReportChange, which tells
 * the listeners and then updates the label. The content type is a preset that writes the line
 * type, input type, keyboard layout and validation together. Changing one of these by hand turns
 * the preset into Custom, except that Standard and Autocorrected leave the line type free.
 */
using Vantor.Data;

namespace Vantor.UI;

/// <summary>A control for typing text, in place or through the on-screen keyboard where there is one.</summary>
public partial class InputField : Selectable, IContentContainer<string>, IContentUpdateNotifier<string>
{
    private readonly TextBuffer buffer = new();
    /// <summary>
    /// These five are explicit fields so that ApplyPreset can write them directly. Going through
    /// the properties would reach Customize and turn the preset just chosen into Custom.
    /// </summary>
    private ContentType contentType;
    private InputType inputType;
    private KeyboardLayout keyboardType;
    private LineType lineType;
    private CharacterValidation characterValidation;

    /// <summary>Raised when an edit ends, not at every change.</summary>
    public event Action<string>? ValueChanged;

    public OnChangeEvent OnValueChange { get; init; } = new();

    public SubmitEvent OnEndEdit { get; init; } = new();

    /// <summary>Takes the place of the <see cref="CharacterValidation"/>.</summary>
    public OnValidateInput? OnValidateInput { get; set; }

    public Label? TextComponent
    {
        get;
        set
        {
            // Read before SetClass overwrites the field, as the old label still has to be
            // disconnected.
            var previous = field;
            if (!SetPropertyUtility.SetClass(ref field, value) || !IsInPlay)
                return;
            Disconnect(previous);
            Connect();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set => ChangeLook(ref field, value); }

    public char AsteriskChar { get; set => ChangeLook(ref field, value); } = '*';

    public Color SelectionColor { get; set; } = Color.Hex(0xA8CEFF).WithAlpha(192 / 255f);

    /// <summary>Blinks per second; 0 or less for a steady caret.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether the keyboard leaves out its own line of text. Only phones let it be shown.</summary>
    public bool ShouldHideMobileInput
    {
        // On other platforms this reads true whatever was stored; the stored value counts only on
        // the three named here.
        get => field || Platform.Current is not (Platform.Android or Platform.Amazon or Platform.iOS);
        set;
    }

    public ContentType ContentType
    {
        get => contentType;
        set
        {
            // Choosing Custom leaves the other settings as they are.
            if (SetPropertyUtility.SetStruct(ref contentType, value) && value != ContentType.Custom)
                ApplyPreset();
        }
    }

    public InputType InputType { get => inputType; set => Customize(ref inputType, value); }

    public KeyboardLayout KeyboardType { get => keyboardType; set => Customize(ref keyboardType, value); }

    public CharacterValidation CharacterValidation
    {
        get => characterValidation;
        set => Customize(ref characterValidation, value);
    }

    public LineType LineType
    {
        get => lineType;
        set
        {
            // Setting MultiLineNewline under Standard keeps Standard; under Password it makes the
            // content type Custom.
            if (PresetAllowsLines)
                ChangeLook(ref lineType, value);
            else
                Customize(ref lineType, value);
        }
    }

    public bool MultiLine => lineType != LineType.SingleLine;

    public string Text
    {
        // While the on-screen keyboard is open for the selected field, its text is the current one
        // and the buffer may differ from it.
        get => keyboard is { Status: KeyboardStatus.Open } && EventSystem.Current?.Selected == Owner
            ? keyboard.Text
            : buffer.Text;
        set
        {
            value ??= "";
            // Both are compared, because a value that equals the keyboard's text may still be
            // missing from the buffer.
            if (Text == value && buffer.Text == value)
                return;
            buffer.Text = value;
            keyboard?.Text = value;
            ReportChange();
        }
    }

    public string Content { get => Text; set => Text = value; }

    /// <summary>Writing it drops the selection.</summary>
    public int CaretPosition { get => buffer.Caret; set => MoveCaret(value, selects: false); }

    /// <summary>The end of the selection that moves.</summary>
    public int SelectionFocusPosition { get => buffer.Caret; set => MoveCaret(value, selects: true); }

    /// <summary>The end of the selection that stays.</summary>
    public int SelectionAnchorPosition { get => buffer.Anchor; set => buffer.Anchor = value; }

    private bool PresetAllowsLines => contentType is ContentType.Standard or ContentType.Autocorrected;

    public void SelectAll()
    {
        // The anchor goes first; the move with shift then leaves it at 0 and takes only the caret
        // to the end.
        buffer.Anchor = 0;
        MoveTextEnd(shift: true);
    }

    public void MoveTextStart(bool shift) => MoveCaret(0, shift);

    public void MoveTextEnd(bool shift) => MoveCaret(buffer.Text.Length, shift);

    private void MoveCaret(int index, bool selects)
    {
        // The buffer clamps the index, so 99 in a text of 5 characters puts the caret at 5.
        buffer.MoveTo(index, selects);
        UpdateLabel();
    }

    private void ReportChange()
    {
        // Listeners run before the label is updated, so the label shows what they leave behind.
        // One that sets Text comes back through here, and the nesting ends once it sets the value
        // already held.
        OnValueChange.Execute(buffer.Text);
        UpdateLabel();
    }

    /// <summary>
    /// The built-in rule runs only when no delegate is set. A zero character from the delegate is a
    /// final refusal and does not fall through to the rule.
    /// </summary>
    private char Validate(string text, int position, char typed) =>
        OnValidateInput?.Invoke(text, position, typed) ?? characterValidation.Validate(text, position, typed);

    private void ApplyPreset()
    {
        // Only presets that rule out several lines reset the line type; Standard and Autocorrected
        // keep the current one.
        if (!PresetAllowsLines)
            lineType = LineType.SingleLine;
        // Pin, for example, ends up masked, with the number pad and the Integer rule, while
        // Password is masked but takes any character.
        inputType = contentType switch
        {
            ContentType.Autocorrected => InputType.AutoCorrect,
            ContentType.Password or ContentType.Pin => InputType.Password,
            _ => InputType.Standard,
        };
        (keyboardType, characterValidation) = contentType switch
        {
            ContentType.IntegerNumber or ContentType.Pin => (KeyboardLayout.NumberPad, CharacterValidation.Integer),
            ContentType.DecimalNumber => (KeyboardLayout.NumbersAndPunctuation, CharacterValidation.Decimal),
            ContentType.Alphanumeric => (KeyboardLayout.AsciiCapable, CharacterValidation.Alphanumeric),
            ContentType.Name => (KeyboardLayout.Default, CharacterValidation.Name),
            ContentType.EmailAddress => (KeyboardLayout.EmailAddress, CharacterValidation.EmailAddress),
            _ => (KeyboardLayout.Default, CharacterValidation.None),
        };
        UpdateLabel();
    }

    private void Customize<T>(ref T setting, T value)
    {
        // Writing the value a setting already has changes nothing, so the preset stays in force.
        if (ChangeLook(ref setting, value))
            contentType = ContentType.Custom;
    }

    private bool ChangeLook<T>(ref T setting, T value)
    {
        var hasChanged = SetPropertyUtility.Set(ref setting, value);
        if (hasChanged)
            UpdateLabel();
        return hasChanged;
    }
}
