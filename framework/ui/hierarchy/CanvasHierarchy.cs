/*
 * Spreads the visible windows over pooled canvases so that they are drawn in queue order even when
 * their configurations differ. Each configuration has a pool and one parking canvas, both made in
 * the constructor. Every change ends in Restack, which cuts the whole queue into runs again
 * instead of patching the old ones. Windows that are not visible stay on the parking canvas where
 * Park put them.
 */
using Vantor.UI.Configuration;
using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>
/// Gives each run of the render queue that wants the same canvas configuration a pooled canvas of its own, so that
/// windows of different configurations interleave. Hidden windows wait on a parking canvas.
/// </summary>
public sealed class CanvasHierarchy : Hierarchy
{
    public const string MainCanvasKey = "main";

    private const int InitialPoolSize = 3;

    private readonly Dictionary<string, CanvasObjectPool> canvasPool = [];
    private readonly Dictionary<string, Canvas> disabledCanvases = [];
    private readonly int orderInLayerRelativeDistance;
    private List<SortedCanvas> canvases = [];

    public CanvasHierarchy(SceneObject root, Camera? camera, UIConfigNode node)
    {
        orderInLayerRelativeDistance = node.orderInLayerRelativeDistance;
        AddConfiguration(MainCanvasKey, node.mainCanvas);
        foreach (var configuration in node.alternativeCanvases)
            AddConfiguration(configuration.name, configuration);
        IsShrankToSafeArea = CanvasUtility.CalculateSafeArea(node.mainCanvas, camera, node).IsShrank;

        void AddConfiguration(string key, CanvasConfiguration configuration)
        {
            // The first configuration under a name wins, and the main one is added before the
            // others. The pool must be in the dictionary before CreateParking, which looks it up
            // there.
            if (canvasPool.TryAdd(key, new CanvasObjectPool(configuration, root, camera, node)))
                disabledCanvases[key] = CreateParking(key, isActive: !node.disableInactiveCanvas);
            else
                Log.Error($"There is a duplicate Canvas under '{key}' name in the Config Node.");
        }
    }

    public override void AssignWindow(Window window)
    {
        // An unknown name brings only this warning; KeyOf then places the window under the main
        // configuration.
        if (window.AlternativeCanvas != "" && !canvasPool.ContainsKey(window.AlternativeCanvas))
            Log.Warning($"The canvas {window.AlternativeCanvas} can't be found. Make sure it is defined in config.");
        Park(window);
    }

    protected override void SortWindow(Window window, int index) => Restack();

    protected override void RemoveWindowInternal(Window window) => Park(window);

    protected override void Park(Window window)
    {
        // Parking comes before Restack, so a window that is still among the visible ones is moved
        // back onto a run's canvas, while the rest stay parked.
        var parking = disabledCanvases[KeyOf(window)];
        if (!window.UseWindowPool)
            window.Transform.SetParent(CanvasUtility.WindowsRootOf(parking), keepWorldPose: false);
        window.Canvas = parking;
        Restack();
    }

    private string KeyOf(Window window) =>
        canvasPool.ContainsKey(window.AlternativeCanvas) ? window.AlternativeCanvas : MainCanvasKey;

    private Canvas CreateParking(string key, bool isActive)
    {
        canvasPool[key].Populate(InitialPoolSize);
        // This canvas is never released to the pool, so the canvases handed out for runs are not
        // the ones that lose their raycaster here.
        var parking = canvasPool[key].Get();
        parking.Owner.Name = $"Canvas - {key}(inactive)";
        parking.Owner.Get<GraphicRaycaster>()?.DestroyComponent();
        parking.Owner.SetActive(isActive);
        return parking;
    }

    /// <summary>Cuts the render queue into runs anew, reusing the canvases of the old runs in their order.</summary>
    private void Restack()
    {
        var spare = canvases;
        canvases = [];
        foreach (var window in VisibleWindows)
        {
            var key = KeyOf(window);
            // Only neighbours share a canvas: the keys main, main, popup, main make three runs,
            // two of them with main canvases.
            if (canvases.Count == 0 || canvases[^1].Key != key)
                canvases.Add(TakeCanvas(key, spare));
            canvases[^1].Append(window);
        }

        // Released only now, when the visible windows have already moved to their new canvases.
        foreach (var unused in spare)
            canvasPool[unused.Key].Release(unused.Canvas);
        for (var i = 0; i < canvases.Count; i++)
        {
            // Later runs lie above earlier ones: with a distance of 100, three runs get 0, 100 and
            // 200.
            canvases[i].Canvas.SortingOrder = i * orderInLayerRelativeDistance;
            canvases[i].Canvas.Transform.SiblingIndex = i + 1;
        }
    }

    private SortedCanvas TakeCanvas(string key, List<SortedCanvas> spare)
    {
        if (spare.Find(each => each.Key == key) is not { } reused)
            return new SortedCanvas(key, canvasPool[key].Get());
        // Taken off the list so that no second run gets the same canvas and it is not released as
        // unused. The new wrapper starts its window count at 0 again.
        spare.Remove(reused);
        return new SortedCanvas(key, reused.Canvas);
    }

    /// <summary>A canvas that holds one run of the render queue.</summary>
    private sealed class SortedCanvas(string key, Canvas canvas)
    {
        private readonly Transform windowsRoot = CanvasUtility.WindowsRootOf(canvas);
        private int windowCount;

        public string Key => key;

        public Canvas Canvas => canvas;

        public void Append(Window window)
        {
            window.Canvas = canvas;
            window.Transform.SetParent(windowsRoot, keepWorldPose: false);
            // Set after the parent, as the index counts among that parent's children; windows
            // appended later come after earlier ones.
            window.Transform.SiblingIndex = windowCount++;
        }
    }
}
