using Vantor.Data.Configuration;

namespace Vantor.Data;

/// <summary>Finds a container's data where earlier versions of the application stored it.</summary>
internal sealed class StoringHistory(DataContainerConfiguration configuration, string? profileIdentifier)
{
    private List<DataContainerDefinition> Definitions => configuration.dataContainerDefinitionHistory ?? [];

    /// <summary>The records of the newest older definition that has any and can be read.</summary>
    public Dictionary<string, PropertyData>? LoadOlderData()
    {
        var retiredCount = Math.Max(Preferences.GetInt(RetiredCountKey(profileIdentifier)), 0);
        for (var i = Definitions.Count - 2; i >= retiredCount; i--)
        {
            if (CreateStorage(Definitions[i]) is { } storage
                && storage.TryLoadAll(out var records, onUnreadable: _ => { })
                && records.Count > 0)
            {
                return records;
            }
        }

        return null;
    }

    /// <summary>
    /// Rules out migration for a profile whose data is being deleted. The older entries themselves have to stay: one
    /// from before profiles were supported is shared by all of them.
    /// </summary>
    public void Retire(string? profile)
    {
        if (Definitions.Count < 2)
            return;

        Preferences.SetInt(RetiredCountKey(profile), Definitions.Count - 1);
        Preferences.Flush();
    }

    private string RetiredCountKey(string? profile) => DictionaryDataProvider.StoredKey(
        configuration.CurrentDataContainerDefinition is { enableProfileSupport: true } ? profile : null,
        "retired_definitions_" + configuration.uniqueDataIdentifier);

    /// <summary>A definition whose provider the program no longer has is passed over.</summary>
    private DataContainer? CreateStorage(DataContainerDefinition definition)
    {
        try
        {
            return DataContainerController.CreateDataContainer(
                configuration.uniqueDataIdentifier, profileIdentifier, definition);
        }
        catch (TypeLoadException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
