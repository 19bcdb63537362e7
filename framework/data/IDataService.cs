using System.Runtime.CompilerServices;

namespace Vantor.Data;

/// <summary>Keeps the application's persistent values: observable properties, saved by container and profile.</summary>
[ServiceTypeKey(ServiceTypeKeys.Data, "Vantor.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : IAsyncCoreService
{
    event Action<string>? ContainerInitializationSucceeded;

    event Action<string>? ContainerInitializationFailed;

    /// <summary>Like the two that follow it, raised for the save of one named container only.</summary>
    event Action<string?>? WillSaveContainer;

    event Action<string?>? SavingContainerSucceeded;

    event Action<string?>? SavingContainerFailed;

    event Action<string>? PropertyCreated;

    event Action<string>? PropertyRemoved;

    /// <summary>Like the two that follow it, raised for the save of one named property only.</summary>
    event Action<string>? WillSaveProperty;

    event Action<string>? SavingPropertySucceeded;

    event Action<string>? SavingPropertyFailed;

    event Action<IDataConflict>? DataConflict;

    event DataConflictDelegate? DataConflictLegacy;

    /// <summary>A container's stored data was unreadable. It refuses every save from then on.</summary>
    event Action<string>? DataFormatError;

    string? CurrentProfileKey { get; }

    string? DefaultContainerKey { get; }

    string? DefaultLocalContainerKey { get; }

    string? DefaultCloudContainerKey { get; }

    string? InternalContainerKey { get; }

    bool IsContainerInitialized(string? containerKey);

    bool IsContainerInitializing(string? containerKey);

    void InitializeDataContainer(string? containerKey, Action<bool>? callback = null);

    void DeinitializeDataContainer(string? containerKey, Action<bool>? callback = null);

    /// <inheritdoc cref="GetProperty{T}(string, T, string)"/>
    SmartProperty<T> GetProperty<T>(string key);

    /// <inheritdoc cref="GetProperty{T}(string, T, string)"/>
    /// <remarks>For a text property, name the argument: a bare second text is taken as the default value.</remarks>
    SmartProperty<T> GetProperty<T>(string key, string? dataContainerKey);

    /// <inheritdoc cref="GetProperty{T}(string, T, string)"/>
    [OverloadResolutionPriority(1)]
    SmartProperty<T> GetProperty<T>(string key, T defaultValue);

    /// <summary>
    /// The property under a key, made on the first request. Asking for a key with another type than it has is a
    /// programming error, which is logged and answered with null.
    /// </summary>
    SmartProperty<T> GetProperty<T>(string key, T defaultValue, string? dataContainerKey);

    /// <summary>The property under a key; if there is none, a new one that lives in memory only.</summary>
    SmartProperty<T> GetTemporaryProperty<T>(string key, T defaultValue = default!);

    /// <summary>Forgets a property. Its stored value goes with the next save of its whole container.</summary>
    bool RemoveProperty(string key);

    /// <summary>
    /// Deletes a stored value. The property stays, so the next save of its container writes it again.
    /// </summary>
    void DeleteProperty(string key, Action<bool>? callback = null);

    /// <inheritdoc cref="DeleteProperty"/>
    void DeleteProperties(List<string> keys, Action<bool>? callback = null);

    bool ContainsPropertyKey(string key);

    Type? GetPropertyType(string key);

    Type? GetPropertyValueType(string key);

    void SetPropertyValue<T>(string key, T value, string? dataContainerKey);

    bool IsPersistanceSupported(string? persistence);

    /// <summary>Whether the container uses its configured provider, not the fallback.</summary>
    bool IsContainerAvailable(string? containerKey);

    bool HasContainer(string? containerKey);

    void CanSave(string? containerKey, Action<string?, bool> callback);

    /// <summary>Saves every container. As with every save, the answer true means that the data is on disk.</summary>
    void SaveAll(Action<bool>? callback = null);

    /// <summary>Saves on the calling thread, and takes an open batch along.</summary>
    void SaveAllImmediately(Action<bool>? callback = null);

    void Save(string? containerKey, Action<string?, bool>? callback = null);

    void SaveImmediately(string? containerKey, Action<string?, bool>? callback = null);

    void SaveProperty(string propertyKey, Action<string, bool>? callback = null);

    void SavePropertyImmediately(string propertyKey, Action<string, bool>? callback = null);

    /// <summary>Makes another profile the current one and, unless configured otherwise, restarts the core.</summary>
    void SwitchProfile(string profileKey);

    void GetProfileState(string profileKey, Action<bool, IProfileState> callback);

    void GetProfileState(string profileKey, string? containerKey, Action<bool, IProfileState> callback);

    void GetProfilesStates(Action<bool, List<IProfileState>> callback);

    /// <summary>
    /// Deletes what a profile has stored. Values in memory stay, and the next save writes them again.
    /// </summary>
    void ClearProfileData(string profileKey, Action<bool>? callback);

    /// <inheritdoc cref="ClearProfileData(string, Action{bool})"/>
    void ClearProfileData(string profileKey, string? containerKey, Action<bool>? callback);

    List<string> GetProfilesKeys();

    IProfile? GetProfile(string profileKey);

    List<IProfile> GetProfiles();

    /// <summary>Deletes the stored data of every container. Despite its name it does not quit.</summary>
    void ClearAllAndQuit();

    /// <summary>The same as <see cref="ClearAndReinitialize"/>. Despite its name it does not quit.</summary>
    void ClearAndQuit(string? containerKey);

    /// <summary>Deletes the stored data of every container, and restarts the core only if given a callback.</summary>
    void ClearAllAndReinitialize(Action<bool>? callback = null);

    /// <summary>Deletes the stored data of one container and restarts the core.</summary>
    void ClearAndReinitialize(string? containerKey, Action<bool>? callback = null);

    /// <summary>False when the container is marked as corrupted.</summary>
    bool IsDataFormatCorrect(string? containerKey);

    /// <summary>
    /// Deletes what is unreadable in a corrupted container, provided that its dump is on disk, and initializes the
    /// container again. There is no restart: its properties stay as they are, and can be saved again.
    /// </summary>
    /// <returns>Whether the container was corrupted and now works.</returns>
    bool TryResetCorruptedContainer(string? containerKey);
}
