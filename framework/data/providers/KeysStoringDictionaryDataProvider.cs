using System.Globalization;

namespace Vantor.Data;

/// <summary>A provider that keeps the list of its keys in the store, beside the entries.</summary>
public abstract class KeysStoringDictionaryDataProvider : DictionaryDataProvider
{
    public const string MetadataKeyFormat = "dict_formatter_meta_{0}";

    private const char MetaSeparator = ';';

    private List<string>? allKeys;
    private bool isAllKeysDirty;

    private List<string> AllKeys => allKeys ??= ReadKeys(ProfileIdentifier);

    public override void IsProfileEmpty(string? profileIdentifier, Action<bool, bool> callback) =>
        callback(true, ReadKeys(profileIdentifier).Count == 0);

    public override void DeleteProfileData(string? profileIdentifier, Action<bool>? callback)
    {
        if (Profiles.AreSame(profileIdentifier, ProfileIdentifier))
        {
            DeleteAll(callback);
            return;
        }

        foreach (var key in ReadKeys(profileIdentifier).Append(GetMetadataKey()))
            DeleteKey(StoredKey(profileIdentifier, key));
        PersistAll(callback);
    }

    public override void LoadAll()
    {
        allKeys = null;
        base.LoadAll();
    }

    /// <summary>The key of the key list, without the profile's prefix.</summary>
    protected virtual string GetMetadataKey() =>
        string.Format(CultureInfo.InvariantCulture, MetadataKeyFormat, DataIdentifier);

    protected override List<string> GetAllDataKeys() => [.. AllKeys];

    protected override bool CanStoreKey(string key) => key.Length > 0 && !key.Contains(MetaSeparator);

    protected override void SetProfileString(string key, string value)
    {
        base.SetProfileString(key, value);
        if (AllKeys.Contains(key))
            return;
        AllKeys.Add(key);
        isAllKeysDirty = true;
    }

    protected override void DeleteProfileKey(string key)
    {
        base.DeleteProfileKey(key);
        isAllKeysDirty |= AllKeys.Remove(key);
    }

    protected override void WillPersist()
    {
        RemoveUnusedKeys();
        SetAllKeys();
    }

    private void RemoveUnusedKeys() => isAllKeysDirty |= AllKeys.RemoveAll(Formatter.KeysToRemove.Contains) > 0;

    private void SetAllKeys()
    {
        if (!isAllKeysDirty)
            return;

        if (AllKeys.Count == 0)
            DeleteKey(StoredKey(GetMetadataKey()));
        else
            SetString(StoredKey(GetMetadataKey()), string.Join(MetaSeparator, AllKeys));
        isAllKeysDirty = false;
    }

    private List<string> ReadKeys(string? profileIdentifier) =>
        GetString(StoredKey(profileIdentifier, GetMetadataKey())) is { Length: > 0 } list
            ? [.. list.Split(MetaSeparator).Distinct()]
            : [];
}
