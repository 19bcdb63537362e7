namespace Kessa;

/// <summary>An application's built-in content: how to make each asset, template and scene, by path.</summary>
public sealed class ResourceCatalog
{
    public ResourceCatalog() => Add(Font.BuiltInPath, () => Font.BuiltIn);

    internal Dictionary<string, SharedAsset> Assets { get; } = [];

    internal Dictionary<string, Action<SceneObject>> TemplateRecipes { get; } = [];

    internal OrderedDictionary<string, Action<Scene>> SceneRecipes { get; } = [];

    internal Dictionary<string, int> LayerNumbers { get; } = new() { ["Default"] = Layers.Default, ["UI"] = Layers.UI };

    /// <summary>Registers an asset that is made when first loaded and then shared. A text is a string.</summary>
    public ResourceCatalog Add<T>(string path, Func<T> make) where T : class
    {
        Assets[path] = new SharedAsset(typeof(T), make);
        return this;
    }

    /// <summary>Registers a recipe that builds onto the root it is given, before anything in it wakes.</summary>
    public ResourceCatalog AddTemplate(string path, Action<SceneObject> recipe)
    {
        TemplateRecipes[path] = recipe;
        return this;
    }

    public ResourceCatalog AddScene(string name, Action<Scene> recipe)
    {
        SceneRecipes[name] = recipe;
        return this;
    }

    public ResourceCatalog AddLayer(string name, int number)
    {
        LayerNumbers[name] = number;
        return this;
    }
}
