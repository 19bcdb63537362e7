/*
 * Computes the view's layout from the chosen size, anchor and configured margins. SetSize makes
 * the video square and the container large enough for margins and title.
 */
namespace Quarro;

/// <summary>Sizes and places the view.</summary>
public static class QuarroCustomizeHelper
{
    public static void SetSize(
        RectTransform container, RectTransform video, VideoSize size, float titleHeight, QuarroConfigurator config)
    {
        video.SizeDelta = new Vector2((int)size);
        video.AnchoredPosition = new Vector2(0, -config.videoTopDownMargin);
        container.SizeDelta = video.SizeDelta
            + new Vector2(2 * config.videoLeftRightMargin, 2 * config.videoTopDownMargin + titleHeight);
    }

    public static void SetAnchorPosition(
        RectTransform container, VideoAnchorPosition position, QuarroConfigurator config)
    {
        // Positions count row by row from the top left: 5 gives row 1, column 2, anchor (1, 0.5)
        // and inwards (-1, 0), so only the horizontal offset applies, leftwards.
        var (row, column) = Math.DivRem((int)position, 3);
        var anchor = new Vector2(column / 2f, 1 - row / 2f);
        container.AnchorMin = container.AnchorMax = container.Pivot = anchor;

        // The offsets push it away from the edges that it touches.
        var inwards = Vector2.One - 2 * anchor;
        container.AnchoredPosition = inwards * new Vector2(config.horizontalOffset, config.verticalOffset);
    }
}
