namespace Vantor.UI;

/// <summary>Draws an input field's caret or selection, in its label's space and just behind its letters.</summary>
internal sealed class InputCaret(InputField input, Label label) : Graphic
{
    /// <summary>One unit, but no less than a real pixel, or it would vanish between two of them.</summary>
    private float Width => Transform.WorldScale.X * Screen.PixelScale is > 0 and < 1 and var pixels ? 1 / pixels : 1;

    public static InputCaret Create(InputField input, Label label)
    {
        var holder = (label.Owner.Parent ?? label.Owner).AddChild($"{input.Owner.Name} Input Caret");
        holder.Transform.SiblingIndex = label.Transform.SiblingIndex;
        return holder.Add(new InputCaret(input, label) { RaycastTarget = false });
    }

    /// <summary>The caret before a character of the label's text, kept inside the label's rectangle.</summary>
    public Rect BoundsAt(int index)
    {
        var layout = label.Layout;
        var top = layout.CursorAt(index);
        var left = Math.Min(top.X, label.Rect.Rect.Max.X - Width);
        var bottom = top.Y - (layout.Lines[0].Height + layout.FontSize) / 2;
        return new Rect(new(left, bottom), new(left + Width, bottom + layout.FontSize));
    }

    public void AlignWithLabel()
    {
        var model = label.Rect;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (model.AnchorMin, model.AnchorMax, model.Pivot);
        (Rect.AnchoredPosition, Rect.SizeDelta) = (model.AnchoredPosition, model.SizeDelta);
        (Transform.LocalRotation, Transform.LocalScale) = (label.Transform.LocalRotation, label.Transform.LocalScale);
    }

    protected override void Draw(UiPainter painter)
    {
        if (!input.IsFocused)
            return;
        var (start, end) = input.ShownSelection;
        if (start != end)
            DrawSelection(painter, start, end);
        else if (input.IsCaretVisible)
            painter.Quad(BoundsAt(start), label.Color);
    }

    private void DrawSelection(UiPainter painter, int start, int end)
    {
        var layout = label.Layout;
        for (var row = layout.LineOf(start); row <= layout.LineOf(end); row++)
        {
            var line = layout.Lines[row];
            var left = start > line.Start ? layout.CursorAt(start).X : line.Left;
            var right = Math.Min(end < line.End ? layout.CursorAt(end).X : line.Left + line.Width, Rect.Rect.Max.X);
            painter.Quad(new Rect(new(left, line.Top - line.Height), new(right, line.Top)), input.SelectionColor);
        }
    }
}
