namespace Vantor.Data;

/// <summary>The base of providers over a key-value store. A profile's keys start with its identifier.</summary>
public abstract class DictionaryDataProvider : IDataProvider<IDictionaryProviderFormatter>
{
    public const string ProfileStringSeparator = "#";

    // A plain key-value store is changed by nobody else, so these are never raised.
    public virtual event Action? DataUpdated { add { } remove { } }

    public virtual event Action<string>? PropertyDataUpdated { add { } remove { } }

    public virtual event Action? WillCheckDataConflict { add { } remove { } }

    public virtual event Action? DataConflictChecked { add { } remove { } }

    public virtual event ConflictHandler<IConflictingDataProviders>? DataUpdateConflict { add { } remove { } }

    public bool IsInitialized { get; protected set; }

    public abstract bool IsAvailable { get; }

    public IDictionaryProviderFormatter Formatter { get; set; } = new DictionaryProviderFormatter();

    public object? FormatterObject
    {
        get => Formatter;
        set
        {
            if (value is IDictionaryProviderFormatter formatter)
            {
                Formatter = formatter;
                return;
            }

            Exceptions.Throw(new ArgumentException(
                "Invalid formatter type. Formatter has to implement IDictionaryProviderFormatter interface"));
        }
    }

    public string? DataIdentifier { get; set; }

    public string? ProfileIdentifier { get; set; }

    public SerializationFormat SerializationFormat { get; set; }

    public virtual void Initialize(Action<bool>? callback)
    {
        Log.InfoFormat(
            "Initialize Dictionary Data Provider with identifier '{0}' and profile '{1}'",
            DataIdentifier, ProfileIdentifier);
        IsInitialized = true;
        callback?.Invoke(true);
    }

    public virtual void Deinitialize() => IsInitialized = false;

    public abstract void IsProfileEmpty(string? profileIdentifier, Action<bool, bool> callback);

    public abstract void DeleteProfileData(string? profileIdentifier, Action<bool>? callback);

    public abstract void CanSave(Action<bool> callback);

    public virtual void LoadAll()
    {
        OrderedDictionary<string, string> data = [];
        foreach (var key in GetAllDataKeys())
            data[key] = GetString(StoredKey(key));
        Formatter.SetAllData(data);
    }

    public virtual void Load(string key)
    {
        // An empty entry for a key that was never stored would be saved later, and be unreadable.
        var value = GetString(StoredKey(key));
        if (value.Length > 0 || Formatter.GetData(key) is not null)
            Formatter.SetData(key, value);
    }

    public virtual void SaveAll(Action<bool>? callback)
    {
        callback = WriteEntries([.. Formatter.GetAllData().Keys], callback);
        foreach (var key in Formatter.KeysToRemove)
            DeleteProfileKey(key);
        Formatter.KeysToRemove.Clear();
        WillPersist();
        PersistAll(callback);
    }

    public virtual void SaveProperties(IEnumerable<string> keys, Action<bool>? callback)
    {
        List<string> written = [.. keys];
        callback = WriteEntries(written, callback);
        WillPersist();
        PersistSelectedKeys(written.ConvertAll(StoredKey), callback);
    }

    public virtual void SaveProperty(string key, Action<bool>? callback)
    {
        callback = WriteEntries([key], callback);
        WillPersist();
        PersistKey(StoredKey(key), callback);
    }

    public virtual void DeleteAll(Action<bool>? callback)
    {
        foreach (var key in GetAllDataKeys().Concat(Formatter.KeysToRemove))
            DeleteProfileKey(key);
        Formatter.SetAllData([]);
        Formatter.KeysToRemove.Clear();
        WillPersist();
        PersistAll(callback);
    }

    /// <summary>The key under which the store keeps a profile's entry.</summary>
    public static string StoredKey(string? profileIdentifier, string key) =>
        string.IsNullOrEmpty(profileIdentifier) ? key : profileIdentifier + ProfileStringSeparator + key;

    protected string StoredKey(string key) => StoredKey(ProfileIdentifier, key);

    protected string StripProfileString(string storedKey) => storedKey[StoredKey("").Length..];

    protected virtual void SetProfileString(string key, string value) => SetString(StoredKey(key), value);

    protected virtual void DeleteProfileKey(string key) => DeleteKey(StoredKey(key));

    protected virtual bool CanStoreKey(string key) => true;

    /// <summary>The last chance to change the store before it is written out.</summary>
    protected virtual void WillPersist()
    {
    }

    /// <summary>The keys of this provider's entries, without the profile's prefix.</summary>
    protected abstract List<string> GetAllDataKeys();

    /// <summary>Empty when the key is absent.</summary>
    protected abstract string GetString(string key);

    protected abstract void SetString(string key, string value);

    protected abstract void DeleteKey(string key);

    protected abstract void PersistAll(Action<bool>? callback);

    protected abstract void PersistSelectedKeys(IEnumerable<string> keys, Action<bool>? callback);

    protected abstract void PersistKey(string key, Action<bool>? callback);

    /// <summary>
    /// Gives the callback for the save. A refused key makes it fail, but does not hold up the others.
    /// </summary>
    private Action<bool> WriteEntries(List<string> keys, Action<bool>? callback)
    {
        var allWritten = true;
        foreach (var key in keys)
        {
            if (!CanStoreKey(key))
            {
                Log.ErrorFormat("Key '{0}' is not a valid storage key. Its value will not be saved.", key);
                Formatter.GetAllData().Remove(key);
                allWritten = false;
            }
            else if (Formatter.GetData(key) is { } value)
            {
                SetProfileString(key, value);
            }
        }

        return persisted => callback?.Invoke(persisted && allWritten);
    }
}
