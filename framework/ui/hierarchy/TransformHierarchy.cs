namespace Vantor.UI;

/// <summary>Hangs all windows under one canvas and stacks them by their order among its children.</summary>
public sealed class TransformHierarchy : Hierarchy
{
    public TransformHierarchy(SceneObject root, Camera? camera, UIConfigNode node) =>
        (RootCanvas, Root, IsShrankToSafeArea) =
            CanvasUtility.CreateCanvasFromConfig(root, camera, node.mainCanvas, node);

    public RectTransform Root { get; }

    public Canvas RootCanvas { get; }

    public override void AssignWindow(Window window)
    {
        window.Transform.SetParent(Root.Transform, keepWorldPose: false);
        window.Canvas = RootCanvas;
    }

    // All of them, because a window that was dropped or unregistered may still sit between them.
    protected override void SortWindow(Window window, int index)
    {
        for (var i = 0; i < VisibleWindows.Count; i++)
            VisibleWindows[i].Transform.SiblingIndex = i;
    }

    protected override void Park(Window window) => window.Transform.SiblingIndex = VisibleWindows.Count;
}
