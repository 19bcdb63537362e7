using Vantor.Initialization;
using Vantor.States;
using Vantor.UI;

namespace Vantor;

/// <summary>The framework's facade: it starts and stops the services, and everything reaches them through it.</summary>
public static partial class Core
{
    private static CoreInitializer initializer = new();
    private static Scene? scene;

    static Core() => StaticState.OnReset(() =>
    {
        initializer = new CoreInitializer();
        scene = null;
        IsDeinitializing = IsShuttingDown = false;
        WillInitialize = InitializationSucceeded = InitializationFailed = WillDeinitialize = Deinitialized = null;
    });

    public static event Action? WillInitialize;

    /// <summary>Every service has started; the initial state has been asked for and is not yet entered.</summary>
    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    public static bool IsInitialized => initializer.IsInitialized;

    public static bool IsInitializing => initializer.IsInitializing;

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    public static Config Config => initializer.Config;

    /// <summary>Where services keep their objects; <see cref="Deinitialize"/> destroys them.</summary>
    public static Scene Scene => scene is { IsLoaded: true } ? scene : scene = Scenes.Create("Core");

    /// <summary>Starts the services. While they run or are starting it does nothing, and never calls back.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        WillInitialize?.Invoke();
        initializer.InitializeLocalConfig();
        var initScenePath = initializer.ServicesFacadeConfig.coreInitScenePath;
        var initSceneLoad = string.IsNullOrEmpty(initScenePath) ? null : Scenes.Load(initScenePath);
        initializer.Initialize(succeeded =>
        {
            UnloadOnceLoaded(initSceneLoad);
            if (succeeded)
                initializer.GetPublished<IStateService>()?.StartUp();
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>Stops the state machine, empties <see cref="Scene"/>, then stops and forgets the services.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        BeginStop();
        if (initializer.GetPublished<IStateService>() is { } states)
            states.ShutDown(StopTheRest);
        else
            StopTheRest();

        void StopTheRest()
        {
            foreach (var root in Scene.Roots)
                root.Destroy();
            StopServices(clearServiceInstances: true, callback);
        }
    }

    /// <summary>Stops the services and leaves the state machine and <see cref="Scene"/> alone.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        BeginStop();
        StopServices(clearServiceInstances, callback);
    }

    /// <summary>Hands a press of the back key to exactly one receiver.</summary>
    public static void RequestBack()
    {
        var ui = initializer.GetPublished<IUIService>();
        if (ui?.GetCurrentFocusedWindow() is IBackRequestHandler window)
            window.ProcessBackRequest();
        else if (initializer.GetPublished<IStateService>() is { } states)
            states.ProcessBackRequest();
        else
            ui?.HideCurrentFocusedWindow();
    }

    [LoadHook]
    private static void RuntimeInitializeOnLoad()
    {
        if (initializer.ServicesFacadeConfig.initializeCoreAutomatically)
            Initialize();
    }

    private static void UnloadOnceLoaded(SceneOperation? load)
    {
        if (load is { IsDone: false })
            load.Completed += () => UnloadOnceLoaded(load);
        else if (load?.Scene is { IsLoaded: true } loaded)
            Scenes.Unload(loaded);
    }

    private static void BeginStop()
    {
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
    }

    private static void StopServices(bool clearServiceInstances, Action? callback) =>
        initializer.Deinitialize(clearServiceInstances, () =>
        {
            IsDeinitializing = IsShuttingDown = false;
            Deinitialized?.Invoke();
            callback?.Invoke();
        });
}
