using System.Diagnostics.CodeAnalysis;

namespace Vantor.Data;

/// <summary>
/// A storage object: turns records into text and back, for a formatter to arrange and a provider to keep.
/// </summary>
public abstract partial class DataContainer : IReadonlyDataContainer
{
    private IDataProvider? provider;

    public event ConflictHandler<ConflictingDataContainers>? DataConflict;

    public event Action? DataUpdated
    {
        add => provider?.DataUpdated += value;
        remove => provider?.DataUpdated -= value;
    }

    public event Action<string>? PropertyDataUpdated
    {
        add => provider?.PropertyDataUpdated += value;
        remove => provider?.PropertyDataUpdated -= value;
    }

    public event Action? WillCheckDataConflict
    {
        add => provider?.WillCheckDataConflict += value;
        remove => provider?.WillCheckDataConflict -= value;
    }

    public event Action? DataConflictChecked
    {
        add => provider?.DataConflictChecked += value;
        remove => provider?.DataConflictChecked -= value;
    }

    public IDataProvider Provider => provider ?? throw new InvalidOperationException("No provider has been set up.");

    public bool SerializeOnThread { get; set; }

    public virtual bool IsInitialized => provider is { IsInitialized: true };

    public bool IsAvailable => provider is { IsAvailable: true };

    private protected PendingSaves PendingSaves { get; } = new();

    /// <summary>
    /// Tells the provider of records that could not be turned into text, so that a container that cannot be written
    /// counts as a failed save, as a store that cannot be written does.
    /// </summary>
    private protected WriteFailures WriteFailures => field ??= new(isUnwritten =>
        (provider as ISaveFailureListener)?.ReportUnwritten(isUnwritten));

    public virtual void Initialize(Action<bool>? callback) => Provider.Initialize(callback);

    /// <summary>
    /// Writes what is still being serialized first, so that nothing lands after a successor has loaded.
    /// </summary>
    public void Deinitialize()
    {
        if (!PendingSaves.IsEmpty)
            WritePendingNow();
        PendingSaves.FailAll();
        // Its successor reads what the store holds.
        WriteFailures.Forget();
        Provider.Deinitialize();
    }

    public virtual T? GetPropertyValue<T>(string key) => GetPropertyValue<T?>(key, default);

    public virtual T GetPropertyValue<T>(string key, T defaultValue)
    {
        if (TryLoad(key, out var record))
            return (T)record.Property?.Value!;

        Log.Error("Property not found: " + key);
        return defaultValue;
    }

    /// <param name="onUnreadable">Decides about unreadable text; without it such text is reported at once.</param>
    public abstract bool TryLoadAll(out Dictionary<string, PropertyData> records, Action<UnreadableText>? onUnreadable);

    public abstract bool TryLoad(string key, [NotNullWhen(true)] out PropertyData? record);

    /// <summary>Reads a record from the provider again, after a change from outside.</summary>
    public virtual bool TryReload(string key, [NotNullWhen(true)] out PropertyData? record) => TryLoad(key, out record);

    /// <summary>Makes these records the whole stored content.</summary>
    public abstract void SaveAll(
        Dictionary<string, PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback);

    /// <summary>Stores these records beside the others.</summary>
    public abstract void SaveProperties(
        Dictionary<string, PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback);

    public virtual void SaveProperty(
        PropertyData record, bool forceSynchronousSerialization, Action<PropertyData, bool>? callback) =>
        SaveProperties(
            new() { [record.Key] = record }, forceSynchronousSerialization, saved => callback?.Invoke(record, saved));

    public virtual void DeleteProperty(string key, bool forceSynchronousSerialization, Action<bool>? callback) =>
        DeleteProperties([key], forceSynchronousSerialization, callback);

    /// <summary>Deletes all of the keys, or none when one of them is not stored.</summary>
    public abstract void DeleteProperties(
        List<string> keys, bool forceSynchronousSerialization, Action<bool>? callback);

    public virtual void DeleteAll(Action<bool>? callback)
    {
        Forget();
        Provider.DeleteAll(callback);
    }

    public void ClearProfileData(string? profileIdentifier, Action<bool>? callback)
    {
        if (Profiles.AreSame(profileIdentifier, Provider.ProfileIdentifier))
            Forget();
        Provider.DeleteProfileData(profileIdentifier, callback);
    }

    public void IsProfileEmpty(string? profileIdentifier, Action<bool, bool> callback) =>
        Provider.IsProfileEmpty(profileIdentifier, callback);

    public void CanSave(Action<bool> callback) => Provider.CanSave(callback);

    /// <summary>Repeats the newest save on the calling thread.</summary>
    private protected abstract void WritePendingNow();

    private protected abstract void ClearCache();

    private void Forget()
    {
        ClearCache();
        PendingSaves.FailAll();
        WriteFailures.Forget();
    }
}
