namespace Vantor.Serialization.Json;

public static partial class Json
{
    [Obsolete("Use SerializeToPropertyTree.")]
    public static IPropertyContainer SerializeToContainer(object? value) => SerializeToPropertyTree(value);

    [Obsolete("Use DeserializeFromPropertyTree.")]
    public static object? DeserializeFromContainer(Type type, IPropertyContainer container) =>
        DeserializeFromPropertyTree(type, container as PropertyTree);

    [Obsolete("Use DeserializeFromPropertyTree.")]
    public static T? DeserializeFromContainer<T>(IPropertyContainer container) =>
        DeserializeFromPropertyTree<T>(container as PropertyTree);

    [Obsolete("Use GetJsonFromPropertyTree.")]
    public static string GetJsonFromContainer(IPropertyContainer container) =>
        JsonParser.GetJsonFromContainer(container);

    [Obsolete("Use GetPropertyTreeFromJson.")]
    public static IPropertyContainer GetContainerFromJson(string text) => throw new NotSupportedException();
}

public static partial class JsonParser
{
    [Obsolete("Use ParseJsonToPropertyTree.")]
    public static IPropertyContainer ParseJsonToContainer(string json, int startIndex = 0) =>
        ParseJsonToPropertyTree(json, startIndex);

    [Obsolete("Use GetJsonFromPropertyTree.")]
    public static string GetJsonFromContainer(IPropertyContainer container) =>
        GetJsonFromPropertyTree((PropertyTree)container);
}
