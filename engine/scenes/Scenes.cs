namespace Kessa;

/// <summary>The loaded scenes. Loads and unloads happen at the start of the next frame, in request order.</summary>
public static class Scenes
{
    private static readonly List<Scene> loaded = [];
    private static readonly Queue<SceneOperation> operations = [];
    private static Scene? active;
    private static Scene? persistent;

    static Scenes() => StaticState.OnReset(() =>
    {
        loaded.Clear();
        operations.Clear();
        active = persistent = null;
        SceneLoaded = SceneUnloaded = null;
    });

    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised when its objects have been destroyed.</summary>
    public static event Action<Scene>? SceneUnloaded;

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that new objects go to. When it is unloaded, the oldest loaded scene takes over.</summary>
    public static Scene Active
    {
        get => active ?? loaded.FirstOrDefault() ?? Persistent;
        set => active = value.IsLoaded ? value : throw new ArgumentException($"Scene \"{value}\" is not loaded.");
    }

    /// <summary>Holds the objects that survive loads; it is not listed in <see cref="Loaded"/>.</summary>
    public static Scene Persistent => persistent ??= new Scene("Persistent");

    /// <summary>Every object of every scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects =>
        loaded.Append(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    private static ResourceCatalog Catalog => Application.Setup.Resources;

    /// <summary>The first loaded scene of that name.</summary>
    public static Scene? Get(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        AllObjects.FirstOrDefault(each => each.IsActive && each.Name == name);

    /// <summary>The name of the catalog's scene at a build index, if there is one.</summary>
    public static string? NameAt(int buildIndex) => Catalog.SceneRecipes.Keys.ElementAtOrDefault(buildIndex);

    /// <summary>Creates an empty scene at once.</summary>
    public static Scene Create(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        return scene;
    }

    /// <summary>Requests a load; for a scene that the catalog lacks, logs an error and answers nothing.</summary>
    public static SceneOperation? Load(string name, LoadMode mode = LoadMode.Additive) =>
        Catalog.SceneRecipes.ContainsKey(name)
            ? Request(() => LoadNow(name, mode))
            : Refuse($"There is no scene \"{name}\" to load.");

    /// <inheritdoc cref="Load(string, LoadMode)"/>
    public static SceneOperation? Load(int buildIndex, LoadMode mode = LoadMode.Additive) =>
        NameAt(buildIndex) is { } name ? Load(name, mode) : Refuse($"There is no scene number {buildIndex} to load.");

    /// <summary>Requests an unload; for a scene that is not loaded, logs an error and answers nothing.</summary>
    public static SceneOperation? Unload(Scene? scene) => scene is not null && loaded.Contains(scene)
        ? Request(() => UnloadNow(scene))
        : Refuse($"The scene to unload is not loaded: \"{scene}\".");

    internal static void Begin(string? firstScene) =>
        active = firstScene is null ? Create("Main") : LoadNow(firstScene, LoadMode.Additive);

    internal static void FinishOperations()
    {
        // What these operations request in turn waits for the next frame.
        for (var due = operations.Count; due > 0; due--)
            operations.Dequeue().Run();
    }

    private static SceneOperation Request(Func<Scene> work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    private static SceneOperation? Refuse(string reason)
    {
        EngineLog.Error(reason);
        return null;
    }

    private static Scene LoadNow(string name, LoadMode mode)
    {
        while (mode == LoadMode.Single && loaded.Count > 0)
            UnloadNow(loaded[^1]);

        var scene = new Scene(name, Catalog.SceneRecipes.IndexOf(name));
        loaded.Add(scene);
        scene.Build(Catalog.SceneRecipes[name]);
        if (SceneLoaded is { } handlers)
            Guard.Run(handlers, scene);
        return scene;
    }

    private static Scene UnloadNow(Scene scene)
    {
        // An earlier request may have taken it already.
        if (!loaded.Remove(scene))
            return scene;
        if (active == scene)
            active = null;
        scene.Unload();
        if (SceneUnloaded is { } handlers)
            Guard.Run(handlers, scene);
        return scene;
    }
}
