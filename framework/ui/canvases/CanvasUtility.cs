/*
 * Turns a canvas configuration into an object with a canvas, a scaler, an optional ray caster and
 * an inset child that holds the windows. CalculateSafeArea works out the padding by comparing the
 * proportions of design and screen. The scaler's reference resolution grows by the same amount
 * that the child is inset, which leaves the windows the area they were designed for.
 */
using Vantor.UI.Configuration;

namespace Vantor.UI;

/// <summary>Builds canvases from their configuration and works out their safe area.</summary>
public static class CanvasUtility
{
    /// <summary>
    /// WindowsRootOf finds the child by this name, so the object must keep it.
    /// </summary>
    private const string WindowsRootName = "SafeArea";

    public static (Canvas Canvas, RectTransform WindowsRoot, bool IsShrank) CreateCanvasFromConfig(
        SceneObject root, Camera? camera, CanvasConfiguration configuration, UIConfigNode node)
    {
        var safeArea = CalculateSafeArea(configuration, camera, node);
        var holder = root.AddChild($"Canvas {configuration.name}");
        holder.Layer = node.uiLayer;
        var canvas = holder.Add(new Canvas { Camera = camera, RenderMode = configuration.renderMode });
        holder.Add(new CanvasScaler
        {
            MatchMode = configuration.screenMatchMode,
            MatchWidthOrHeight = configuration.matchWidthOrHeight,
            ReferencePixelsPerUnit = configuration.referencePixelsPerUnit,
            ReferenceResolution = configuration.ReferenceResolution + safeArea.ScalerExtension,
        });
        if (configuration.graphicRaycaster)
            holder.Add<GraphicRaycaster>();

        var insets = new Insets(Left: safeArea.Left, Bottom: safeArea.Bottom, Right: safeArea.Right, Top: safeArea.Top);
        var windowsRoot = holder.AddChild(WindowsRootName).Stretch(insets).Rect;
        return (canvas, windowsRoot, safeArea.IsShrank);
    }

    /// <summary>The safe area of a canvas of the node "UI"; of the main one when no other has that name.</summary>
    public static SafeArea CalculateSafeArea(string? canvasId, Camera? camera)
    {
        var node = UIConfigNode.Read();
        var alternative = canvasId is null or "" or CanvasHierarchy.MainCanvasKey
            ? null
            : node.alternativeCanvases.Find(each => each.name == canvasId);
        return CalculateSafeArea(alternative ?? node.mainCanvas, camera, node);
    }

    public static SafeArea CalculateSafeArea(CanvasConfiguration configuration, Camera? camera, UIConfigNode node)
    {
        var design = configuration.ReferenceResolution;
        var screen = camera is null ? Screen.Size : new Vector2(camera.PixelWidth, camera.PixelHeight);
        var isLandscape = design.X > design.Y;
        var area = default(SafeArea);
        // Only a longer screen passes: for a 1920x1080 design (0.5625), a 4:3 screen (0.75) gives
        // a negative difference and no padding.
        if (Aspect(design) - Aspect(screen) > node.safeAreaTriggerThreshold)
        {
            // For a 1920x1080 design on a 2400x1080 screen, 1080 / 0.45 - 1920 gives 480 extra
            // units; with proportions of 0.5, left and right get 240 each.
            var extra = Math.Min(design.X, design.Y) / Aspect(screen) - Math.Max(design.X, design.Y);
            var first = node.safeAreaProportions * extra;
            area = isLandscape
                ? new SafeArea(true, new Vector2(extra, 0), Left: first, Right: extra - first)
                : new SafeArea(true, new Vector2(0, extra), Top: first, Bottom: extra - first);
        }

        // Square designs count as portrait here and never get the bottom offset.
        if (!isLandscape || !node.safeAreaHorizontalBottomOffsetDevices.Contains(Device.Facts.Model))
            return area;
        var offset = node.safeAreaHorizontalBottomOffset;
        // Added on top of any side padding: an offset of 134 raises a reference height of 1080 to
        // 1214, while IsShrank stays as it was.
        return area with { Bottom = offset, ScalerExtension = area.ScalerExtension + new Vector2(0, offset) };
    }

    internal static Transform WindowsRootOf(Canvas canvas) => canvas.Owner.FindChild(WindowsRootName)!.Transform;

    /// <summary>The short side over the long one.</summary>
    private static float Aspect(Vector2 size) => Math.Min(size.X, size.Y) / Math.Max(size.X, size.Y);
}
