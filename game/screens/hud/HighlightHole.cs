namespace Tarnwick.Gameplay.UI;

/// <summary>Darkens the screen except for a circle.</summary>
public sealed class HighlightHole(UIImage? circle) : Component
{
    private const float ZoomSeconds = 0.1f;
    private const float OpenSize = 3000;

    public void ZoomIn(Vector2 position, float size)
    {
        if (circle is null)
            return;
        circle.Owner.SetActive(true);
        Zoom(circle.Rect, position, size);
    }

    public void ZoomOut()
    {
        if (circle is not null)
            Zoom(circle.Rect, Vector2.Zero, OpenSize).OnComplete(() => circle.Owner.SetActive(false));
    }

    private static Tween Zoom(RectTransform rect, Vector2 position, float size)
    {
        // The end of a zoom out must not hide a circle that has zoomed in again since.
        rect.StopTweens();
        rect.TweenAnchoredPosition(position, ZoomSeconds);
        return rect.TweenSizeDelta(new Vector2(size), ZoomSeconds);
    }
}
