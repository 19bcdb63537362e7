using Vantor.UI;

namespace Tarnwick.Content;

/// <summary>The interface's type: light letters in a navy outline, or plain navy ones on a light ground.</summary>
internal static class Lettering
{
    private static readonly Font face =
        Font.Embedded("Lilita One", typeof(Lettering).Assembly, "LilitaOne-Regular.ttf");

    extension(SceneObject self)
    {
        /// <summary>Adds an outlined label, which shrinks to fit its rectangle.</summary>
        public Label AddLabel(string text, int size, Color? color = null) =>
            Outlined(self.AddPlainLabel(text, size), color);

        /// <summary>Adds an outlined label for words whose colour is left to chance.</summary>
        public Label AddBrightLabel(int size, Color color) => Outlined(
            self.Add(new BrightLabel { Font = face, DefaultFontSize = size, Alignment = TextAlignment.Center }), color);

        public Label AddPlainLabel(string text, int size) => self.AddLabel(text, face, size, Tone.Ink);

        /// <summary>Adds an outlined text that keeps its size.</summary>
        public UIText AddHeadline(string text, int size, Color? color = null) =>
            Outlined(self.AddText(text, face, size), color);
    }

    private static T Outlined<T>(T text, Color? color) where T : UIText
    {
        text.Color = color ?? Color.White;
        text.Outline = new TextOutline(Tone.Ink, 0.085f);
        text.Shadow = new TextShadow(Tone.Ink, new Vector2(0, -0.07f));
        return text;
    }
}
