namespace Kessa;

/// <summary>Loads built-in content by path. A path that holds nothing of the asked kind gives nothing.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> templates = [];

    static Resources() => StaticState.OnReset(templates.Clear);

    private static ResourceCatalog Catalog => Application.Setup.Resources;

    public static T? Load<T>(string path) where T : class =>
        Catalog.Assets.TryGetValue(path, out var asset) && asset.Type.IsAssignableTo(typeof(T))
            ? (T)asset.Load()
            : null;

    public static Template? LoadTemplate(string path)
    {
        if (!templates.TryGetValue(path, out var template) && Catalog.TemplateRecipes.TryGetValue(path, out var recipe))
            templates[path] = template = new Template(path[(path.LastIndexOf('/') + 1)..], recipe);
        return template;
    }

    /// <summary>The template at a path, if its root carries a <typeparamref name="T"/>.</summary>
    public static Template<T>? LoadTemplate<T>(string path) where T : class => LoadTemplate(path)?.As<T>();

    /// <summary>
    /// Leaves to the garbage collector the assets that nothing has loaded over several of these calls.
    /// </summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var asset in Catalog.Assets.Values)
            asset.Sweep();
    }
}
