namespace Vantor.Data;

/// <summary>Reads entries from the last good copy of the engine's preferences. Saving through it is refused.</summary>
internal sealed class LastGoodCopyDataProvider(IReadOnlyDictionary<string, object> copy)
    : KeysStoringDictionaryDataProvider
{
    public override bool IsAvailable => true;

    public override void CanSave(Action<bool> callback) => callback(false);

    protected override IEnumerable<string> GetStoredKeys() => copy.Keys;

    protected override string GetString(string key) => copy.GetValueOrDefault(key) as string ?? "";

    protected override void SetString(string key, string value) => throw ReadOnly();

    protected override void DeleteKey(string key) => throw ReadOnly();

    protected override void PersistAll(Action<bool>? callback) => throw ReadOnly();

    protected override void PersistSelectedKeys(IEnumerable<string> keys, Action<bool>? callback) => throw ReadOnly();

    protected override void PersistKey(string key, Action<bool>? callback) => throw ReadOnly();

    private static InvalidOperationException ReadOnly() => new("The last good copy is only read.");
}
