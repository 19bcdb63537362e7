using System.Text.RegularExpressions;

namespace Vantor.UI;

// What the label and the caret show.
public partial class InputField
{
    private readonly TextLayout wholeText = new();
    private DrawRange drawRange;
    private InputCaret? caret;
    private double blinkStartTime;
    private bool isUpdatingLabel;

    internal bool IsCaretVisible =>
        CaretBlinkRate <= 0 || (Time.UnscaledNow - blinkStartTime) * CaretBlinkRate % 1 < 0.5;

    /// <summary>The selection as positions in the label's text; both the caret's when nothing is selected.</summary>
    internal (int Start, int End) ShownSelection => Composition.Length > 0
        ? (ShownCaret, ShownCaret)
        : (InLabel(buffer.SelectionStart), InLabel(buffer.SelectionEnd));

    private string Composition => IsFocused ? TextInput.Composition : "";

    private int ShownCaret => InLabel(buffer.Caret + Composition.Length);

    /// <summary>The spaces that a label would drop: at either end of a line, and all but the first of a run.</summary>
    [GeneratedRegex("(?<=^| ) | $", RegexOptions.Multiline)]
    private static partial Regex LooseSpaces { get; }

    private static string KeepSpaces(string text) => LooseSpaces.Replace(text, "\u00A0");

    private int InLabel(int index) => Math.Clamp(index, drawRange.Start, drawRange.End) - drawRange.Start;

    private void Connect()
    {
        TextComponent?.UseNonLocalizedTextInput = true;
        TextComponent?.GeometryChanged += UpdateLabel;
        UpdateLabel();
    }

    private void Disconnect(Label? label)
    {
        label?.GeometryChanged -= UpdateLabel;
        StopScrolling();
        caret?.Owner.Destroy();
        caret = null;
    }

    private void UpdateLabel()
    {
        if (isUpdatingLabel || TextComponent is not { Font: not null } label)
            return;
        var text = buffer.Text.Insert(buffer.Caret, Composition);
        text = inputType == InputType.Password ? new string(AsteriskChar, text.Length) : KeepSpaces(text);
        Placeholder?.SwitchedOn = text.Length == 0;

        // At the size it has shrunk to, a fitting label would be given more letters and shrink again at every key.
        label.LayOut(text, label.DefaultFontSize, wholeText);
        var caretIndex = IsFocused ? buffer.Caret + Composition.Length : 0;
        drawRange = MultiLine
            ? drawRange.AcrossLines(wholeText, caretIndex, label.LineSpacing, label.Rect.Size.Y)
            : drawRange.AlongLine(wholeText, text.Length, caretIndex, label.Rect.Size.X);
        blinkStartTime = Time.UnscaledNow;

        isUpdatingLabel = true;
        try
        {
            label.Text = KeepSpaces(text[drawRange.Start..drawRange.End]);
        }
        finally
        {
            isUpdatingLabel = false;
        }
    }

    private void PlaceCaret()
    {
        if (TextComponent is not { } label)
            return;
        caret ??= InputCaret.Create(this, label);
        caret.AlignWithLabel();
        if (EditsInPlace)
            TextInput.PlaceComposition(label.Rect.LocalToScreen(caret.BoundsAt(ShownCaret).Min));
    }
}
