namespace Vantor.Data;

/// <summary>Keeps data in the engine's preferences, which reach the disk whole or not at all.</summary>
public class PreferencesDataProvider : KeysStoringDictionaryDataProvider, IBackedUpDataProvider, ISaveFailureListener
{
    public override bool IsAvailable => true;

    public IDataProvider OpenLastGoodCopy() => new LastGoodCopyDataProvider(Preferences.LastGoodCopy)
    {
        DataIdentifier = DataIdentifier,
        ProfileIdentifier = ProfileIdentifier,
    };

    public void ReportUnreadable() => Preferences.ReportUnreadable();

    /// <summary>The store hears of it under this container's key list, which no other container shares.</summary>
    public void ReportUnwritten(bool isUnwritten) =>
        Preferences.ReportLeftOut(StoredKey(GetMetadataKey()), isUnwritten);

    public override void CanSave(Action<bool> callback) => callback(true);

    protected override IEnumerable<string> GetStoredKeys() => Preferences.Keys;

    protected override string GetString(string key) => Preferences.GetString(key);

    protected override void SetString(string key, string value) => Preferences.SetString(key, value);

    protected override void DeleteKey(string key) => Preferences.DeleteKey(key);

    protected override void PersistAll(Action<bool>? callback)
    {
        var flushed = Preferences.Flush();
        callback?.Invoke(flushed);
    }

    protected override void PersistSelectedKeys(IEnumerable<string> keys, Action<bool>? callback) =>
        PersistAll(callback);

    protected override void PersistKey(string key, Action<bool>? callback) => PersistAll(callback);
}
