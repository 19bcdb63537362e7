/*
 * Turns save requests for one container into writes on its storage object, or refuses them.
 * FilterAndSaveProperties and SaveProperty are the entry points: while batching is on and the
 * storage is ready, they hand the request to the batcher, which comes back through
 * FilterAndSavePropertiesInternal or SaveProperties. The save hooks write single properties
 * through SavePropertyInternal, past the batcher. These writes first have to pass
 * CanSaveProperties, and a refused one answers its callback with false.
 */
using System.Diagnostics.CodeAnalysis;
using Vantor.Data.Configuration;

namespace Vantor.Data;

/// <summary>Connects one container's properties in the registry with its storage object.</summary>
internal sealed partial class DataContainerController
{
    private readonly Properties properties;
    private readonly SaveRequestBatcher saveBatcher;
    private readonly SaveHooks saveHooks;
    private readonly StoringHistory history;
    private DataContainer? dataContainer;
    /// <summary>
    /// While this is true CanSaveProperties refuses, so a half-filled registry cannot overwrite the
    /// stored data.
    /// </summary>
    private bool isSettingProperties;

    /// <param name="saveMovedProperties">Saves, at once, every container that a pending move touches.</param>
    public DataContainerController(
        DataContainerConfiguration dataContainerConfiguration,
        Properties properties,
        string? profileIdentifier,
        Action saveMovedProperties)
    {
        Configuration = Required(dataContainerConfiguration, nameof(dataContainerConfiguration));
        this.properties = Required(properties, nameof(properties));
        ProfileIdentifier = profileIdentifier;
        saveBatcher = new SaveRequestBatcher(this);
        saveHooks = new SaveHooks(this, properties, saveMovedProperties);
        history = new StoringHistory(dataContainerConfiguration, profileIdentifier);
    }

    public DataContainerConfiguration Configuration { get; }

    public string Key => Configuration.key;

    public string? ProfileIdentifier { get; }

    public IDataProvider? DataProvider => dataContainer?.Provider;

    /// <summary>
    /// Corrupted data also makes this false, so code that has to tell the two states apart must
    /// test IsDataCorrupted first.
    /// </summary>
    [MemberNotNullWhen(true, nameof(dataContainer))]
    public bool IsInitialized => dataContainer is { IsInitialized: true } && !IsDataCorrupted;

    public bool IsTouchedByMove => properties.WasPropertyMovedToOrFromContainer(Key);

    /// <summary>
    /// Before initialization a request skips the batcher, so its caller gets the warning and the
    /// false at once, not after the batching time.
    /// </summary>
    private bool IsBatching => saveBatcher.IsEnabled && IsInitialized;

    public Dictionary<string, PropertyData> FilterProperties() => properties.PropertyData
        .Where(record => record.CurrentDataContainerKey == Key)
        .ToDictionary(record => record.Key);

    public void UpdateConfigSettings() => saveHooks.FollowConfiguration();

    public void CanSave(Action<bool> callback) => WithStorage(dataContainer, callback)?.CanSave(callback);

    public void FilterAndSaveProperties(bool isImmediate, Action<bool>? callback)
    {
        if (!IsBatching)
            FilterAndSavePropertiesInternal(isImmediate, callback);
        else if (isImmediate)
            saveBatcher.SaveContainerImmediate(callback);
        else
            saveBatcher.BatchContainerSave(callback);
    }

    public void FilterAndSavePropertiesInternal(bool forceSynchronousSerialization, Action<bool>? callback)
    {
        Log.InfoFormat("Saving data container '{0}'", Key);
        if (!CanSaveProperties())
        {
            callback?.Invoke(false);
            return;
        }

        var records = FilterProperties();
        // A property that has left for another container is still written here until the new one
        // has saved it, so a failed save there loses nothing. After a move from A to B, saving A
        // first still writes the property to A; once B has saved, HasArrived is true and the next
        // save of A leaves it out.
        foreach (var move in properties.MovedProperties.Where(move => move.From == Key && !move.HasArrived))
            records[move.Record.Key] = move.Record;
        // Without this, LoadOlderData could bring deleted data back from an older definition. With
        // three definitions the retired count becomes 2, and the search, which starts at index 1,
        // ends at once.
        if (records.Count == 0)
            history.Retire(ProfileIdentifier);
        dataContainer.SaveAll(records, forceSynchronousSerialization, callback);
    }

    public void SaveProperty(PropertyData record, bool isImmediate, Action<PropertyData, bool>? callback)
    {
        if (!IsBatching)
        {
            Log.InfoFormat("Saving property '{0}' from data container '{1}'", record.Key, Key);
            SavePropertyInternal(record, isImmediate, callback);
        }
        else if (isImmediate)
        {
            saveBatcher.SavePropertyImmediate(record, callback);
        }
        else
        {
            saveBatcher.BatchPropertySave(record, callback);
        }
    }

    public void SavePropertyInternal(
        PropertyData record, bool forceSynchronousSerialization, Action<PropertyData, bool>? callback)
    {
        if (CanSaveProperties())
            dataContainer.SaveProperty(record, forceSynchronousSerialization, callback);
        else
            callback?.Invoke(record, false);
    }

    public void SaveProperties(
        IEnumerable<PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback)
    {
        // Two records with the same key make ToDictionary throw, even where the save would have
        // been refused.
        var byKey = records.ToDictionary(record => record.Key);
        if (CanSaveProperties())
            dataContainer.SaveProperties(byKey, forceSynchronousSerialization, callback);
        else
            callback?.Invoke(false);
    }

    [MemberNotNullWhen(true, nameof(dataContainer))]
    private bool CanSaveProperties()
    {
        // Corruption is tested first because it also makes IsInitialized false and would otherwise
        // be logged as a missing initialization.
        const string Refusal = "Trying to save properties of data container '{0}'. Saving is not possible ";
        if (IsDataCorrupted)
            Log.ErrorFormat(Refusal + "after data has been corrupted.", Key);
        else if (!IsInitialized)
            Log.WarningFormat("Trying to save data container '{0}' before it is initialized.", Key);
        else if (isSettingProperties)
            Log.WarningFormat(Refusal + "while properties are being set up.", Key);
        else
            return true;
        return false;
    }

    private static T Required<T>(T? argument, string name) where T : class
    {
        if (argument is null)
            Exceptions.Throw(new ArgumentNullException(name));
        return argument!;
    }

    /// <summary>Answers false in place of an operation that has no storage object to work on.</summary>
    private static DataContainer? WithStorage(DataContainer? storage, Action<bool>? callback)
    {
        // Callers chain on the result with a null-conditional call, so a missing storage gives one
        // answer of false and nothing more.
        if (storage is null)
            callback?.Invoke(false);
        return storage;
    }
}
