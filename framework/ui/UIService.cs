/*
 * Starts and stops the window system. Initialize reads the configuration, builds the root, camera
 * and hierarchy, preloads the listed windows, and only then watches scenes and the back key.
 * Deinitialize detaches from the scenes, unloads the windows, stops polling and destroys the root.
 * Whatever touches windows has to run after BuildRoot, because Root and Hierarchy throw until it
 * has assigned them.
 */
using Vantor.Localization;
using Vantor.Logging;
using Vantor.UI.DefinedWindows;
using Vantor.UI.PredefinedWindows;

namespace Vantor.UI;

/// <summary>Builds the UI root with its camera and hierarchy, and listens for the back key.</summary>
[RequiredServices(typeof(IPulsorHostService))]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(ILocalizationService))]
[FormerlyKnownAs("Vantor.UI.UIModule")]
public sealed partial class UIService : AsyncCoreService, IUIService, IButtonWasClickedMethodHandler
{
    private const string RootName = "Core UI";

    private UIConfigNode configNode = new();
    private Key backKey;

    // The frame host that polls the back key, so that polling stops on that same one.
    private IPulsorHostService? backKeyHost;

    public event Action<string>? ButtonClicked;

    public SceneObject Root { get => field ?? throw NotStarted(); private set; }

    public Hierarchy Hierarchy { get => field ?? throw NotStarted(); private set; }

    public Camera? Camera { get; private set; }

    /// <summary>
    /// Gives the node's default layer until Initialize has read the configuration.
    /// </summary>
    public int Layer => configNode.uiLayer;

    public IDefinedWindows DefinedWindows { get; } = new PredefinedWindows.PredefinedWindows();

    /// <summary>
    /// The same object under its newer name, so both properties share one state.
    /// </summary>
    public IPredefinedWindows PredefinedWindows => DefinedWindows;

    public IWindowsPools WindowsPools { get; } = new WindowsPools();

    public void ButtonWasClicked(string trackingId) => ButtonClicked?.Invoke(trackingId);

    // A ray cast renews the list of canvases, which is all that the ray casters hold on to.
    public void CleanUpCanvases() => GraphicRaycaster.HitAt(Vector2.Zero);

    protected override void Initialize(Action<bool> onFinished)
    {
        Log.Info("[ui] Starting Initialization of UI service...");
        WindowsPools.Initialize();
        // Must precede BuildRoot, which takes the layer, position, render mode and kind of
        // hierarchy from this node.
        configNode = UIConfigNode.Read();
        BuildRoot();
        // Needs the hierarchy built above. An empty path or a missing template only yields null,
        // and the loop goes on.
        foreach (var path in configNode.predefinedWindowsConfiguration.preloadedWindowsPrefabsPaths)
            LoadAndRegisterWindow(path);
        WatchScenes();
        backKey = configNode.BackKey;
        // With Key.None the host is never requested and backKeyHost stays null, so Deinitialize
        // has nothing to detach.
        if (backKey != Key.None)
            (backKeyHost = Core.Require<IPulsorHostService>()).Update += PollBackKey;
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        // Comes first, so that no scene event starts a search or an unload while the windows and
        // the root are being taken down.
        StopWatchingScenes();
        // When Core itself is shutting down, windows are not unloaded one by one; the root is
        // still destroyed below.
        if (!Core.IsShuttingDown)
            UnloadAllWindows();
        backKeyHost?.Update -= PollBackKey;
        backKeyHost = null;
        WindowsPools.Deinitialize();
        Root.Destroy();
        onFinished();
    }

    private static InvalidOperationException NotStarted() => new("The UI service has not been started.");

    private void BuildRoot()
    {
        Root = Scenes.Persistent.Add(RootName);
        Root.Layer = Layer;
        Root.Transform.Position = configNode.instantiateAtPosition;
        // Camera.Main may be null; CanvasUtility then measures the screen by Screen.Size.
        Camera = configNode.mainCanvas.renderMode == CanvasRenderMode.ScreenCamera ? AddCamera() : Camera.Main;
        Hierarchy = configNode.useCanvasHierarchy
            ? new CanvasHierarchy(Root, Camera, configNode)
            : new TransformHierarchy(Root, Camera, configNode);
    }

    /// <summary>
    /// Clearing only depth keeps what cameras of lower depth have drawn, and the mask limits this
    /// one to the UI layer. The range from -10 to 10 keeps objects at the camera's own position in
    /// view.
    /// </summary>
    private Camera AddCamera() => Root.AddChild("Camera").Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = 5,
        Near = -10,
        Far = 10,
        Clear = CameraClear.DepthOnly,
        Depth = configNode.cameraDepth,
        LayerMask = Layers.MaskOf(Layer),
    });

    private void PollBackKey()
    {
        if (EngineInput.WasPressed(backKey))
            Core.RequestBack();
    }

    private void UnloadAllWindows()
    {
        foreach (var window in GetWindows())
        {
            // The warning doesn't stop the unload: Unload clears SourceScene and skips the check
            // that UnloadAndUnregisterWindow makes.
            if (window.SourceScene != "")
            {
                Log.Warning(
                    $"Unloading window '{window.Key}' while deinitializing '{nameof(UIService)}' which has a source " +
                    $"scene: '{window.SourceScene}'. Unload the scene before deinitializing Core.");
            }

            Unload(window);
        }
    }
}
