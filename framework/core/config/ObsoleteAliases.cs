namespace Vantor;

/// <summary>Property trees were once called containers.</summary>
public static class ObsoleteConfigAliases
{
    [Obsolete("Use GetDeserializedPropertyTree.")]
    public static T GetDeserializedContainer<T>(this Config config, string key) =>
        config.GetDeserializedPropertyTree<T>(key);

    [Obsolete("Use DeserializePropertyTree.")]
    public static T? DeserializeContainer<T>(this Config config, PropertyTree tree) where T : class =>
        config.DeserializePropertyTree<T>(tree);
}
