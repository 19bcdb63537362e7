namespace Vantor.Data;

/// <summary>Moves a formatter's content to and from the place where it is kept.</summary>
public interface IDataProvider
{
    /// <summary>The stored data was changed from outside.</summary>
    event Action? DataUpdated;

    /// <summary>The stored value of one property was changed from outside.</summary>
    event Action<string>? PropertyDataUpdated;

    event Action? WillCheckDataConflict;

    event Action? DataConflictChecked;

    /// <summary>Raised between <see cref="WillCheckDataConflict"/> and <see cref="DataConflictChecked"/>.</summary>
    event ConflictHandler<IConflictingDataProviders>? DataUpdateConflict;

    bool IsInitialized { get; }

    bool IsAvailable { get; }

    object? FormatterObject { get; set; }

    string? DataIdentifier { get; set; }

    string? ProfileIdentifier { get; set; }

    SerializationFormat SerializationFormat { get; set; }

    void Initialize(Action<bool>? callback);

    void Deinitialize();

    /// <summary>Answers whether it could tell, and then whether the profile has stored nothing.</summary>
    void IsProfileEmpty(string? profileIdentifier, Action<bool, bool> callback);

    void DeleteProfileData(string? profileIdentifier, Action<bool>? callback);

    void LoadAll();

    void Load(string key);

    void CanSave(Action<bool> callback);

    void SaveAll(Action<bool>? callback);

    void SaveProperties(IEnumerable<string> keys, Action<bool>? callback);

    void SaveProperty(string key, Action<bool>? callback);

    void DeleteAll(Action<bool>? callback);
}

/// <summary>A provider that works with one kind of formatter.</summary>
public interface IDataProvider<T> : IDataProvider
{
    T Formatter { get; set; }
}
