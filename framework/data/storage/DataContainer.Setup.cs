using Vantor.Data.Configuration;
using Vantor.Utility;

namespace Vantor.Data;

// Making a storage object and giving it its provider and formatter.
public abstract partial class DataContainer
{
    /// <summary>The kind of storage object that suits a formatter, still without a provider.</summary>
    public static DataContainer? CreateFor(string? formatterTypeName)
    {
        var formatterType = ReflectionUtility.GetTypeIncludingFormerNames(formatterTypeName);
        if (formatterType is null)
        {
            Log.Error("Invalid formatter type.");
            return null;
        }

        if (formatterType.IsAssignableTo(typeof(IStringContainerFormatter)))
            return new StringSerializedDataContainer();
        return formatterType.IsAssignableTo(typeof(IDictionaryContainerFormatter))
            ? new DictionaryDataContainer()
            : null;
    }

    /// <returns>False after a configuration error that was only logged.</returns>
    public bool SetupProvider(
        string? uniqueDataIdentifier, string? profileIdentifier, DataContainerDefinition? dataContainerDefinition)
    {
        if (dataContainerDefinition is not { } definition)
            return Refuse(new ArgumentNullException(nameof(dataContainerDefinition)));

        if (NamedTypes.Create<IDataProvider>(definition.providerTypeName) is not { } created)
        {
            return Refuse(new TypeLoadException(
                $"Could not load provider type '{definition.providerTypeName}'. "
                + "Check configuration of Data Containers in Data Config to fix the issue."));
        }

        created.DataIdentifier = uniqueDataIdentifier;
        if (definition.enableProfileSupport)
            created.ProfileIdentifier = profileIdentifier;
        return SetupProvider(created, definition.formatterTypeName, definition.serializationFormat);
    }

    /// <returns>False after a configuration error that was only logged.</returns>
    public virtual bool SetupProvider(
        IDataProvider providerInstance, string? formatterTypeName, SerializationFormat format)
    {
        if (string.IsNullOrEmpty(formatterTypeName))
            return Refuse(new ArgumentNullException(nameof(formatterTypeName)));

        provider = providerInstance;
        provider.SerializationFormat = format;
        provider.FormatterObject = NamedTypes.Create<object>(formatterTypeName);
        provider.DataUpdateConflict += OnDataUpdateConflict;
        return true;
    }

    private protected static bool Refuse(Exception error)
    {
        Exceptions.Throw(error);
        return false;
    }

    private void OnDataUpdateConflict(
        Dictionary<string, IConflictingDataProviders> providers,
        Action? useCurrent,
        Action? useAlternative,
        Action? failed)
    {
        DataConflict?.Invoke(
            providers.ToDictionary(pair => pair.Key, ContainersOf), useCurrent, useAlternative, failed);

        ConflictingDataContainers ContainersOf(KeyValuePair<string, IConflictingDataProviders> pair) => new(
            pair.Value.CurrentDataProvider == provider ? this : CreateDataContainer(pair.Value.CurrentDataProvider),
            CreateDataContainer(pair.Value.AlternativeDataProvider));
    }

    /// <summary>A storage object like this one over the last good copy of its data; null when its store keeps none.</summary>
    public DataContainer? OpenLastGoodCopy() =>
        provider is IBackedUpDataProvider backedUp ? CreateDataContainer(backedUp.OpenLastGoodCopy()) : null;

    /// <summary>Tells the store that what it gave is unreadable.</summary>
    public void ReportUnreadable() => (provider as IBackedUpDataProvider)?.ReportUnreadable();

    /// <summary>A storage object like this one, over another provider.</summary>
    private DataContainer? CreateDataContainer(IDataProvider otherProvider)
    {
        if (NamedTypes.Create<DataContainer>(GetType().FullName) is not { } container)
        {
            Log.ErrorFormat("Unable to create instance of '{0}'.", GetType());
            return null;
        }

        var formatter = Provider.FormatterObject?.GetType().FullName;
        return container.SetupProvider(otherProvider, formatter, Provider.SerializationFormat) ? container : null;
    }
}
