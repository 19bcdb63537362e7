namespace Kessa;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private bool isBuilding;

    internal Scene(string name, int buildIndex = -1)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Its position among the catalog's scenes; -1 for a scene created at run time.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>A copy of the list of its root objects.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.Owner)];

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Creates a root object in this scene. Those of a recipe wake together when the recipe is done.</summary>
    public SceneObject Add(string name) => new(name, this, parent: null, held: isBuilding);

    public override string ToString() => Name;

    internal void Build(Action<Scene> recipe)
    {
        isBuilding = true;
        Guard.Run(recipe, this);
        isBuilding = false;
        foreach (var root in Roots)
            root.Release();
    }

    internal void Unload()
    {
        IsLoaded = false;
        while (RootTransforms.Count > 0)
            RootTransforms[^1].Owner.DestroyNow();
    }
}
