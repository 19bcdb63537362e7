namespace Vantor.Data.Configuration;

/// <summary>A storing definition: where a container's data goes, and in which form.</summary>
public sealed class DataContainerDefinition
{
    public string? providerTypeName;
    public string? formatterTypeName;
    public SerializationFormat serializationFormat = SerializationFormat.Binary;
    public bool enableProfileSupport = true;

    /// <summary>One binary text in the preferences, cut into chunks.</summary>
    public static DataContainerDefinition CreateDefault() => new()
    {
        providerTypeName = typeof(PreferencesDataProvider).FullName,
        formatterTypeName = typeof(StringContainerToDictionaryProviderFormatter).FullName,
    };
}
