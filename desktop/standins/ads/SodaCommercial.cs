/*
 * Builds the scene of the commercial under a given root and then poses it from the time alone.
 * Pose works out the can, its shadow and the bubbles from the seconds it is given and carries
 * nothing over from the last call, so any moment can be shown in any order. The texts are set up
 * once and Pose leaves them alone.
 */
using Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>A can of soda that hops for joy among rising bubbles.</summary>
internal sealed class SodaCommercial
{
    private const int BubbleCount = 18;
    private const float HopsPerSecond = 1.6f;
    private const float Floor = -400;

    private readonly RectTransform[] bubbles;
    private readonly RectTransform shadow;
    private readonly RectTransform can;

    public SodaCommercial(SceneObject root)
    {
        root.AddRays(0, 2400, Tone.Purple.Light.WithAlpha(0.55f));
        // Widths run from 50 to just under 160. Pose uses the same scatter step for the speed, so
        // the larger bubbles are also the faster ones.
        bubbles =
        [
            .. Enumerable.Range(0, BubbleCount)
                .Select(i => root.AddIcon("Bubble", AdArt.Bubble, width: 50 + 110 * Scatter(i, 0.755f)).Rect),
        ];
        shadow = root.AddBox("Shadow", 0, Floor + 20, 460, 70).AddImage(Skins.Round, Tone.Ink.WithAlpha(0.35f)).Rect;
        can = root.AddIcon("Can", AdArt.Can, width: 800).Rect;
        // With the pivot at its foot, the can squashes and tilts against the floor instead of
        // around its middle.
        can.Pivot = Anchor.Bottom;

        var brand = root.AddBox("Brand", 0, 620, 1020, 230).Springing(0.15f);
        brand.AddCaption("WOBBLEFIZZ", 170, Tone.Gold.Face);
        brand.Transform.LocalEulerAngles = new Vector3(0, 0, 4);
        root.AddBox("Slogan", 0, -520, 1000, 120).Springing(1).AddCaption("The soda that giggles!", 88);

        var flavour = root.AddBox("Flavour", 0, -670, 800, 130).Springing(2.4f);
        flavour.AddImage(Skins.Pill(Tone.Red));
        flavour.AddBox("Text", 0, 7, 740, 100).AddCaption("NEW: Tickleberry flavour", 60);
    }

    /// <summary>Puts everything where it is at a moment of the clip.</summary>
    public void Pose(float seconds)
    {
        // One hop takes 0.625 seconds and is highest halfway, at 0.3125. The sign of swing changes
        // from hop to hop, so the can leans to alternate sides while height stays positive.
        var swing = float.SinPi(seconds * HopsPerSecond);
        var height = Math.Abs(swing);
        // On the floor this is 0.16, so the can is 1.16 wide and 0.84 tall; at the top it is
        // -0.04, a slight stretch. The cube keeps the squash close to the floor: at half height
        // the two terms cancel out.
        var squash = 0.16f * MathF.Pow(1 - height, 3) - 0.04f * height;
        can.AnchoredPosition = new Vector2(0, Floor + 130 * height);
        can.Transform.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        can.Transform.LocalEulerAngles = new Vector3(0, 0, 7 * swing);
        shadow.Transform.LocalScale = new Vector3(1 - 0.3f * height);

        for (var i = 0; i < bubbles.Length; i++)
        {
            // The remainder sends a bubble that reached 1 back to 0. The path is 200 longer than
            // the screen, so the jump happens 100 beyond its edges, more than half the widest
            // bubble.
            var rise = (Scatter(i, 0.57f) + seconds * (0.14f + 0.16f * Scatter(i, 0.755f))) % 1;
            var x = (Scatter(i, 0.618f) - 0.5f) * Screen.Width + 30 * MathF.Sin(3 * seconds + i);
            bubbles[i].AnchoredPosition = new Vector2(x, (rise - 0.5f) * (Screen.Height + 200));
        }
    }

    /// <summary>Spreads evenly over 0 to 1, and leaves the game's random numbers alone.</summary>
    private static float Scatter(int index, float step) => index * step % 1;
}
