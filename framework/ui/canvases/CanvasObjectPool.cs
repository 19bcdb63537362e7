/*
 * Supplies BaseObjectPool with canvases that CanvasUtility builds from one configuration. New and
 * returned canvases alike wait at sorting order -1, below those at zero or more, so whoever takes
 * one out has to set its order.
 */
using Vantor.UI.Configuration;

namespace Vantor.UI.Internal;

/// <summary>The canvases of one configuration.</summary>
public sealed class CanvasObjectPool(
    CanvasConfiguration configuration, SceneObject parent, Camera? camera, UIConfigNode uiConfigNode)
    : BaseObjectPool<Canvas>
{
    private const int IdleSortingOrder = -1;

    protected override Canvas CreateElement()
    {
        var (canvas, _, isShrank) = CanvasUtility.CreateCanvasFromConfig(parent, camera, configuration, uiConfigNode);
        canvas.SortingOrder = IdleSortingOrder;
        if (isShrank)
            canvas.Owner.Name += " (Shrank)";
        return canvas;
    }

    protected override void DestroyElement(Canvas element) => element.Owner.Destroy();

    protected override void OnObjectReturned(Canvas element) => element.SortingOrder = IdleSortingOrder;
}
