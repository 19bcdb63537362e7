namespace Kessa;

/// <summary>Lets the pointer hit the graphics of the canvas on its object.</summary>
public sealed class GraphicRaycaster : Component
{
    private static readonly List<Canvas> canvases = [];

    static GraphicRaycaster() => StaticState.OnReset(canvases.Clear);

    /// <summary>The object of the frontmost graphic that stops the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 screen)
    {
        Canvas.ListInOrder(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Owner;
            if (root.Get<GraphicRaycaster>() is { IsInPlay: true } && HitWithin(root, screen) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? HitWithin(SceneObject node, Vector2 screen)
    {
        if (!node.IsActive || CanvasGroup.On(node) is { BlocksRaycasts: false })
            return null;
        for (var i = node.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (HitWithin(node.Transform.Children[i].Owner, screen) is { } hit)
                return hit;
        }

        var isHit = node.Get<Graphic>() is { IsInPlay: true, RaycastTarget: true } graphic
            && graphic.Rect.ContainsScreenPoint(screen);
        return isHit ? node : null;
    }
}
