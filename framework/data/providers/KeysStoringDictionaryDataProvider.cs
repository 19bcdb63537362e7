using System.Globalization;

namespace Vantor.Data;

/// <summary>A provider that keeps the list of its keys in the store, beside the entries.</summary>
public abstract class KeysStoringDictionaryDataProvider : DictionaryDataProvider
{
    public const string MetadataKeyFormat = MetadataKeyPrefix + "{0}";

    private const string MetadataKeyPrefix = "dict_formatter_meta_";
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
            DeleteUnlessShared(profileIdentifier, key);
        PersistAll(callback);
    }

    public override void LoadAll()
    {
        allKeys = null;
        if (Formatter is StringContainerToDictionaryProviderFormatter)
            CheckChunkList();
        base.LoadAll();
    }

    /// <summary>The key of the key list, without the profile's prefix.</summary>
    protected virtual string GetMetadataKey() =>
        string.Format(CultureInfo.InvariantCulture, MetadataKeyFormat, DataIdentifier);

    /// <summary>Every key in the store, whoever wrote it. A store that cannot tell gives none.</summary>
    protected virtual IEnumerable<string> GetStoredKeys() => [];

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
        DeleteUnlessShared(ProfileIdentifier, key);
        isAllKeysDirty |= AllKeys.Remove(key);
    }

    protected override void WillPersist()
    {
        RemoveUnusedKeys();
        SetAllKeys();
    }

    /// <summary>
    /// An entry's key need not name its container, so a property that has moved may lie where it always did.
    /// </summary>
    private void DeleteUnlessShared(string? profileIdentifier, string key)
    {
        var anyList = StoredKey(profileIdentifier, MetadataKeyPrefix);
        var ownList = StoredKey(profileIdentifier, GetMetadataKey());
        var otherLists = GetStoredKeys()
            .Where(stored => stored != ownList && stored.StartsWith(anyList, StringComparison.Ordinal));
        if (!otherLists.Any(list => GetString(list).Split(MetaSeparator).Contains(key)))
            DeleteKey(StoredKey(profileIdentifier, key));
    }

    /// <summary>Chunks that a damaged list leaves out would pass for no data, and the next save would destroy them.</summary>
    private void CheckChunkList()
    {
        var chunks = Enumerable.InfiniteSequence(0, step: 1)
            .Select(number => StringContainerToDictionaryProviderFormatter.ChunkKey(DataIdentifier, number))
            .TakeWhile(HasText)
            .ToList();
        if (!chunks.TrueForAll(AllKeys.Contains))
        {
            Log.WarningFormat("The key list '{0}' is damaged. It is rebuilt from the stored chunks.", GetMetadataKey());
            (allKeys, isAllKeysDirty) = (chunks, true);
        }
        else if (AllKeys.Find(key => !HasText(key)) is { } lost)
        {
            Log.WarningFormat("The saved data under '{0}' is missing.", lost);
        }

        bool HasText(string key) => GetString(StoredKey(key)).Length > 0;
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
