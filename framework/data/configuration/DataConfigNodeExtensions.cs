namespace Vantor.Data.Configuration;

/// <summary>Lookups in the node "data" that also work when there is no node.</summary>
public static class DataConfigNodeExtensions
{
    /// <summary>The internal container, then the ordinary ones, then the generated ones.</summary>
    public static IReadOnlyList<DataContainerConfiguration> GetAllDataContainers(this DataConfigNode? node)
    {
        if (node is null)
            return [];

        return node.AllDataContainers ??=
        [
            .. node.internalDataContainer?.Yield() ?? [],
            .. node.dataContainers ?? [],
            .. node.generatedDataContainers ?? [],
        ];
    }

    public static DataContainerConfiguration? GetDataContainer(this DataConfigNode? node, string? containerKey) =>
        node.GetAllDataContainers().FirstOrDefault(container => container.key == containerKey);
}
