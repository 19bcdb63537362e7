using Vantor.Data.Configuration;

namespace Vantor.Data;

/// <summary>Helps to get at the copies of a conflict.</summary>
public static class DataContainerUtility
{
    /// <summary>Pair by pair, the alternative before the current one.</summary>
    public static List<DataContainer> SelectUninitializedDataContainers(
        IReadOnlyDictionary<string, ConflictingDataContainers> pairs) =>
    [
        .. pairs.Values
            .SelectMany(pair => new[] { pair.AlternativeDataContainer, pair.CurrentDataContainer })
            .OfType<DataContainer>()
            .Where(container => !container.IsInitialized),
    ];

    public static void InitializeContainersSequentially(
        IEnumerable<IReadonlyDataContainer?> containers, Action<bool>? callback) =>
        Steps.UntilFailure(
            containers.OfType<IReadonlyDataContainer>(), (container, done) => container.Initialize(done), callback);

    /// <summary>A view of what a provider holds, read as the given container reads its own data.</summary>
    public static IReadonlyDataContainer? CreateAndSetupDataContainer(string dataContainerKey, IDataProvider provider)
    {
        var node = Core.Config.GetDeserializedPropertyTree<DataConfigNode>(DataConfigNode.ConfigKey);
        if (node.GetDataContainer(dataContainerKey) is not { } configuration)
        {
            Log.ErrorFormat("Data Container Config with key '{0}' not found.", dataContainerKey);
            return null;
        }

        if (configuration.CurrentDataContainerDefinition is { } definition
            && DataContainer.CreateFor(definition.formatterTypeName) is { } container
            && container.SetupProvider(provider, definition.formatterTypeName, definition.serializationFormat))
        {
            return container;
        }

        Log.Error("Could not create data container from provided config.");
        return null;
    }
}
