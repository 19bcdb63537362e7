namespace Vantor.Data;

// Bringing stored records into the registry, from the current storing definition or an older one.
internal sealed partial class DataContainerController
{
    private bool isCorruptedDataDumped;

    public event Action<string>? DataFormatError;

    public bool IsDataCorrupted { get; private set; }

    private bool TryLoadProperties(DataContainer storage)
    {
        var isReadable = TryLoadOrDump(storage, out var records, out var isSafeToOverwrite);
        if (!isReadable)
            storage.ReportUnreadable();

        if (!isReadable && isSafeToOverwrite && LoadLastGoodCopy(storage) is { } copiedRecords)
        {
            Log.WarningFormat("Data container '{0}' is unreadable. Its last good copy is used.", Key);
            Recover(storage, records, copiedRecords);
        }
        else if ((!isReadable || records.Count == 0) && isSafeToOverwrite && history.LoadOlderData() is { } olderRecords)
        {
            Recover(storage, records, olderRecords);
        }
        else if (!isReadable)
        {
            MarkCorrupted($"Unable to load data from container '{Key}'.", isSafeToOverwrite);
            return false;
        }

        Merge(records);
        return !IsDataCorrupted;
    }

    /// <summary>The records of the store's last good copy of this container, if it has any and they can be read.</summary>
    private static Dictionary<string, PropertyData>? LoadLastGoodCopy(DataContainer storage) =>
        storage.OpenLastGoodCopy() is { } copy && copy.TryLoadAll(out var records, onUnreadable: _ => { })
            && records.Count > 0
            ? records
            : null;

    /// <summary>Adds records from elsewhere to those that could be read, and stores them all at once.</summary>
    private void Recover(
        DataContainer storage, Dictionary<string, PropertyData> records, Dictionary<string, PropertyData> found)
    {
        // Entries that can still be read are newer than any of these.
        foreach (var (key, record) in found)
            records.TryAdd(key, record);
        storage.SaveAll(records, forceSynchronousSerialization: true, null);
        IsDataCorrupted = false;
    }

    private void OnDataUpdated()
    {
        if (TryLoadOrDump(dataContainer!, out var records, out var isDumped))
            Merge(records);
        else
            MarkCorrupted($"Unable to load data from container '{Key}' on data update.", isDumped);
    }

    private void OnPropertyDataUpdated(string key)
    {
        if (dataContainer!.TryReload(key, out var record))
            Merge(new() { [key] = record });
        else
            MarkCorrupted($"Unable to load data of property '{key}' from container '{Key}'.", isDumped: false);
    }

    /// <param name="isDumped">Whether every unreadable text, if there was any, now has a copy on disk.</param>
    private static bool TryLoadOrDump(
        DataContainer storage, out Dictionary<string, PropertyData> records, out bool isDumped)
    {
        var allDumped = true;
        var isReadable = storage.TryLoadAll(out records, unreadable => allDumped &= unreadable.Report());
        isDumped = allDumped;
        return isReadable;
    }

    private void MarkCorrupted(string reason, bool isDumped)
    {
        IsDataCorrupted = true;
        isCorruptedDataDumped = isDumped;
        Log.Error(reason + " Marking container as corrupted.");
        DataFormatError?.Invoke(Key);
    }

    private void Merge(Dictionary<string, PropertyData> records)
    {
        isSettingProperties = true;
        foreach (var (key, record) in records)
        {
            record.Key = key;
            record.ReadFrom = record.LoadingDataContainerKey = Key;
            LogFailure(ApplyConfiguration, record);
            LogFailure(properties.SetPropertyData, record);
        }

        isSettingProperties = false;
    }

    private void ApplyConfiguration(PropertyData record)
    {
        if (properties.TryGetPropertyConfig(record.Key, out var definition) is { } configured && configured.key != Key)
        {
            record.RequestDataContainerKey = record.LoadingDataContainerKey = configured.key;
            Log.InfoFormat(
                "Changing dataContainerKey for Property '{0}' from '{1}' to '{2}' based on change in config.",
                record.Key, Key, configured.key);
        }

        if (definition?.converters is { } converters)
            PropertyConversion.Upgrade(record, converters);
    }

    /// <summary>
    /// A converter or subscriber that throws must not keep records out: the next save would drop them.
    /// </summary>
    private static void LogFailure(Action<PropertyData> step, PropertyData record)
    {
        try
        {
            step(record);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
