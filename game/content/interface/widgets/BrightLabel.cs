using Vantor.UI;

namespace Tarnwick.Content;

/// <summary>A label that shows any colour as a bright one of about its hue, to read in a dark outline.</summary>
internal sealed class BrightLabel : Label
{
    /// <summary>Blue stays dark even at full strength, unless this much green goes with it.</summary>
    private const float GreenPerBlue = 0.7f;

    protected override Color LetterColor => Brighten(Color);

    public static Color Brighten(Color color)
    {
        var strongest = Math.Max(color.R, Math.Max(color.G, color.B));
        if (strongest <= 0)
            return Color.White.WithAlpha(color.A);
        var green = Math.Max(color.G, color.B * GreenPerBlue);
        return new Color(color.R / strongest, green / strongest, color.B / strongest, color.A);
    }
}
