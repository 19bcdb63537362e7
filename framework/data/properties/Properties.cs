/*
 * Maps each key to one record and decides which container that record belongs to. GetProperty
 * finds or creates a record and settles its container, with the configuration going before the
 * caller's request; SetPropertyData merges what a container has loaded. Both lead to NoteContainer
 * when a record gets its container, which lists a move if the data was read from elsewhere. The
 * events tell listeners such as the save hooks what has changed.
 */
using Vantor.Data.Configuration;

namespace Vantor.Data;

/// <summary>The registry of all properties by key: it makes them and knows which container each belongs to.</summary>
internal sealed class Properties
{
    private readonly OrderedDictionary<string, PropertyData> records = [];

    public event Action<PropertyData>? PropertyCreated;

    public event Action<PropertyData>? PropertyRemoved;

    /// <summary>
    /// A record came to its container other than by being created: it was loaded, or asked for there.
    /// </summary>
    public event Action<PropertyData>? PropertyAssigned;

    public DataConfigNode? DataConfigNode { get; set; }

    /// <summary>
    /// This is a live view, so a loop over it must not add or remove properties.
    /// </summary>
    public IEnumerable<PropertyData> PropertyData => records.Values;

    /// <summary>
    /// NoteContainer adds entries; they go when the property is removed or when MovedPropertiesSave
    /// has completed the move.
    /// </summary>
    public List<PropertyMove> MovedProperties { get; } = [];

    public SmartProperty<T> GetProperty<T>(string key, T defaultValue, string? containerKey)
    {
        if (!records.TryGetValue(key, out var record))
        {
            // The container may come back null; the property is then still created and usable, but
            // belongs to no container.
            containerKey = ChooseContainer(key, containerKey, out var version);
            return ValueOf<T>(Create(key, defaultValue, containerKey, version));
        }

        // No container has been requested yet, as with a temporary property or a loaded record
        // that nobody has asked for. If none can be chosen now, the record stays open for a later
        // call.
        if (string.IsNullOrEmpty(record.RequestDataContainerKey))
        {
            if (ChooseContainer(key, containerKey, out _) is { } chosen)
                Assign(record, chosen);
        }
        else if (record.CurrentDataContainerKey != containerKey)
        {
            // The conflict is only logged: the record stays where it is and the caller still gets
            // its value.
            Log.ErrorFormat(
                "You are trying to access property '{0}' from two different data containers: '{1}' and '{2}'. "
                + "This is not supported. Call either GetProperty or GetTemporaryProperty for one property key.",
                key, record.CurrentDataContainerKey, containerKey);
        }

        return ValueOf<T>(record);
    }

    /// <summary>
    /// An existing record is returned with its container unchanged. A new one gets none, so a later
    /// GetProperty can still assign it.
    /// </summary>
    public SmartProperty<T> GetTemporaryProperty<T>(string key, T defaultValue) =>
        ValueOf<T>(GetPropertyData(key) ?? Create(key, defaultValue, containerKey: null, version: 0));

    public bool RemoveProperty(string key)
    {
        if (!records.Remove(key, out var record))
            return false;

        // A container writes the records of its unfinished moves even when they have left the
        // registry, so a move kept here would store the removed property again.
        MovedProperties.RemoveAll(move => move.Record == record);
        PropertyRemoved?.Invoke(record);
        return true;
    }

    public PropertyData? GetPropertyData(string key) => records.GetValueOrDefault(key);

    /// <summary>
    /// Takes in a loaded record. A property that exists keeps its value object, and so its subscribers.
    /// </summary>
    public void SetPropertyData(PropertyData loaded)
    {
        Log.InfoFormat("Set Property data '{0}' in Data Container '{1}'", loaded.Key, loaded.CurrentDataContainerKey);
        if (records.TryAdd(loaded.Key, loaded))
        {
            NoteContainer(loaded);
            return;
        }

        var record = records[loaded.Key];
        // Containers can load in either order. If the property belongs in B and was already read
        // from B, a copy from A is ignored; if A was read first, the copy from B replaces its
        // value.
        if (IsLeftOverFromMove(loaded, record))
            return;

        // Both fields must be set before NoteContainer, which compares them to detect a move.
        record.LoadingDataContainerKey = loaded.LoadingDataContainerKey;
        record.ReadFrom = loaded.ReadFrom;
        NoteContainer(record);
        record.Property?.Value = loaded.Property?.Value;
    }

    public bool WasPropertyMovedToOrFromContainer(string containerKey) =>
        MovedProperties.Exists(move => move.To == containerKey || move.From == containerKey);

    /// <summary>The first container whose configuration lists the key.</summary>
    public DataContainerConfiguration? TryGetPropertyConfig(string key, out PropertyDefinition? definition)
    {
        definition = null;
        foreach (var container in DataConfigNode.GetAllDataContainers())
        {
            definition = container.FindPropertyDefinition(key);
            if (definition is not null)
                return container;
        }

        return null;
    }

    public DataContainerConfiguration? GetDataContainerConfig(string? containerKey) =>
        DataConfigNode.GetDataContainer(containerKey);

    /// <summary>
    /// The configured container wins: a key listed in B but requested from A gives B and a warning.
    /// An unlisted key gives A if that container exists, otherwise null.
    /// </summary>
    private string? ChooseContainer(string key, string? requested, out uint version)
    {
        var configured = TryGetPropertyConfig(key, out var definition);
        // Each converter takes a value one version further, so a new value starts at the newest:
        // three converters give version 3, an unlisted key 0.
        version = (uint)(definition?.converters?.Count ?? 0);
        if (configured is null)
            return CheckContainer(key, requested) ? requested : null;

        if (!string.IsNullOrEmpty(requested) && requested != configured.key)
        {
            Log.WarningFormat(
                "Trying to get property '{0}' from container '{1}', but it is configured in Data Config with "
                + "container '{2}'. Container '{2}' will be used for this property.",
                key, requested, configured.key);
        }

        return configured.key;
    }

    private bool CheckContainer(string key, string? containerKey)
    {
        if (GetDataContainerConfig(containerKey) is not null)
            return true;

        Log.ErrorFormat(
            "Attempting to GetProperty '{0}' from data container '{1}', but '{1}' is not valid data container. "
            + "Property will not be saved.",
            key, containerKey);
        return false;
    }

    private PropertyData Create<T>(string key, T defaultValue, string? containerKey, uint version)
    {
        Log.InfoFormat(
            "Create Property data '{0}' with default value '{1}', Data Container '{2}', version '{3}'",
            key, defaultValue, containerKey, version);
        var record = new PropertyData
        {
            Key = key,
            Property = new SmartProperty<T>(defaultValue),
            Version = version,
            RequestDataContainerKey = containerKey,
            LoadingDataContainerKey = containerKey,
        };
        // The record has to be registered before the event, because a listener may save the whole
        // container and collects its records from the registry.
        records.Add(key, record);
        PropertyCreated?.Invoke(record);
        return record;
    }

    private void Assign(PropertyData record, string containerKey)
    {
        if (!string.IsNullOrEmpty(record.LoadingDataContainerKey) && record.LoadingDataContainerKey != containerKey)
        {
            Log.InfoFormat(
                "Changing container for property '{0}' from '{1}' to '{2}' based on request change.",
                record.Key, record.LoadingDataContainerKey, containerKey);
        }

        // Set before NoteContainer, so that the move and the listeners see the new container.
        record.RequestDataContainerKey = containerKey;
        NoteContainer(record);
    }

    private void NoteContainer(PropertyData record)
    {
        // Data read from A for a record that now belongs to B is listed as a move from A. A record
        // that was not read from storage has no source and so no move.
        if (record.ReadFrom is { } source && source != record.CurrentDataContainerKey)
            MovedProperties.Add(new PropertyMove(record, source));
        PropertyAssigned?.Invoke(record);
    }

    /// <summary>A move that was cut short leaves two copies, and the one in the new container is never older.</summary>
    private static bool IsLeftOverFromMove(PropertyData loaded, PropertyData record) =>
        (record.RequestDataContainerKey ?? loaded.RequestDataContainerKey) is { } home
        && record.ReadFrom == home
        && loaded.ReadFrom != home;

    /// <summary>
    /// Asking for an int property as a string logs an error and returns null despite the non-null
    /// return type.
    /// </summary>
    private static SmartProperty<T> ValueOf<T>(PropertyData record)
    {
        if (record.Property is SmartProperty<T> property)
            return property;

        Log.ErrorFormat(
            "Property with Key '{0}' was already created with different type '{1}'.",
            record.Key, record.Property?.GetType());
        return null!;
    }
}
