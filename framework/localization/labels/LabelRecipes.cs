namespace Vantor.UI;

/// <summary>A short form for building labels in a template's recipe.</summary>
public static class LabelRecipes
{
    /// <summary>Adds a centred raw text that shrinks to fit its rectangle.</summary>
    public static Label AddLabel(this SceneObject self, string text, Font font, int size, Color? color = null) =>
        self.Add(new Label
        {
            Text = text,
            Font = font,
            DefaultFontSize = size,
            Color = color ?? Color.White,
            Alignment = TextAlignment.Center,
        });
}
