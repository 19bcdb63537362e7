/*
 * Sets the colour, then lets Float write the words and start the pop, the rise and the fade
 * together, each with its own delay.
 */
using Vantor.UI;

namespace Tarnwick.Gameplay.UI;

/// <summary>A word that pops up, rises and fades.</summary>
public sealed class FloatingText(Label text) : Component
{
    private const float RiseDistance = 50;
    private const int ColorChanges = 5;

    public void ShowAnim()
    {
        Transform.LocalScale = new Vector3(1.25f);
        Transform.TweenScale(Vector3.One, 0.1f).Ease(Ease.Linear);
    }

    public void Show(string words, Color color)
    {
        text.Color = color;
        Float(words);
    }

    /// <summary>Shows the words in changing colours.</summary>
    public void Show(string words)
    {
        // Five changes of 0.2 seconds fill the one second before Float's fade begins, so the two
        // do not compete for the colour.
        var colors = Tweens.Sequence();
        for (var i = 0; i < ColorChanges; i++)
            colors.Append(text.TweenColor(new Color(Rng.Range(0f, 1), Rng.Range(0f, 1), Rng.Range(0f, 1)), 0.2f));
        Float(words);
    }

    private void Float(string words)
    {
        text.Text = words;
        ShowAnim();
        // The target is relative: a text at 30 rises to 80.
        Owner.Rect.TweenAnchoredY(Owner.Rect.AnchoredPosition.Y + RiseDistance, 1.2f).Ease(Ease.OutSine).Delay(0.2f);
        text.TweenColor(Color.White.WithAlpha(0), 0.2f).Delay(1);
    }
}
