namespace Kessa;

/// <summary>
/// The root of a tree of graphics, which are drawn parents first. Below a screen canvas, world positions are screen
/// pixels. A canvas inside another is just a part of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> inPlay = [];
    private RectTransform? rect;

    static Canvas() => StaticState.OnReset(inPlay.Clear);

    public CanvasRenderMode RenderMode
    {
        get;
        set
        {
            field = value;
            FitToScreen();
        }
    }

    public Camera? Camera
    {
        get => field.Exists() ? field : null;
        set
        {
            field = value;
            FitToScreen();
        }
    }

    /// <summary>Among the canvases of one camera, a higher one is drawn later and hit first.</summary>
    public int SortingOrder { get; set; }

    public RectTransform Rect => rect ??= Owner.Rect;

    /// <summary>The camera that places it on the screen; none for a screen canvas, which needs no projection.</summary>
    internal Camera? Projector => RenderMode == CanvasRenderMode.World ? Camera ?? Camera.Main : null;

    /// <summary>The camera whose picture it covers; none for an overlay.</summary>
    private Camera? Host => RenderMode == CanvasRenderMode.ScreenCamera ? Camera : Projector;

    private bool IsRoot => RootOf(Owner) == this;

    private (float Depth, int Order) Rank => (Host?.Depth ?? float.PositiveInfinity, SortingOrder);

    internal static Canvas? RootOf(SceneObject? sceneObject) =>
        sceneObject is null ? null : RootOf(sceneObject.Parent) ?? sceneObject.Get<Canvas>();

    /// <summary>Fills a list with the root canvases in play, from back to front.</summary>
    internal static void ListInOrder(List<Canvas> sorted)
    {
        sorted.Clear();
        foreach (var canvas in inPlay)
        {
            if (!canvas.IsRoot)
                continue;
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].Rank.CompareTo(canvas.Rank) > 0)
                index--;
            sorted.Insert(index, canvas);
            canvas.FitToScreen();
        }
    }

    /// <summary>Whether it belongs to a camera's picture or, given none, to the overlay.</summary>
    internal bool IsShownBy(Camera? camera) => camera is null
        ? RenderMode != CanvasRenderMode.World && Host is null
        : (RenderMode == CanvasRenderMode.World || Host == camera) && Layers.Includes(camera.LayerMask, Owner.Layer);

    internal void FitToScreen()
    {
        if (rect is null || RenderMode == CanvasRenderMode.World || !IsRoot)
            return;
        var screen = Host is { } camera ? new Vector2(camera.PixelWidth, camera.PixelHeight) : Screen.Size;
        var scale = Owner.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        rect.Size = screen / scale;
        Transform.Position = new Vector3(screen * rect.Pivot, 0);
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    protected override void OnAttached()
    {
        rect = Owner.Rect;
        FitToScreen();
    }

    protected override void OnParentChanged(bool keptWorldPose) => FitToScreen();

    protected override void OnEnable() => inPlay.Add(this);

    protected override void OnDisable() => inPlay.Remove(this);
}
