namespace Vantor.Data;

// Deleting stored values, and the container's side of profiles.
internal sealed partial class DataContainerController
{
    public void DeleteProperty(string key, bool forceSynchronousSerialization, Action<bool>? callback) =>
        PrepareDeletion(key, callback)?.DeleteProperty(key, forceSynchronousSerialization, callback);

    public void DeleteProperties(List<string> keys, bool forceSynchronousSerialization, Action<bool>? callback) =>
        PrepareDeletion(string.Join(", ", keys), callback)
            ?.DeleteProperties(keys, forceSynchronousSerialization, callback);

    public void DeleteAllProperties(Action<bool>? callback)
    {
        if (isSettingProperties)
        {
            Log.Warning("Deleting properties is not possible while properties are being set up.");
            callback?.Invoke(false);
            return;
        }

        saveBatcher.DropBatch();
        foreach (var (key, record) in FilterProperties())
        {
            Log.InfoFormat("Remove property '{0}' of container '{1}'.", key, Key);

            // The stored data goes in one step below, so that no half-cleared state is ever on disk.
            saveHooks.Unwatch(record);
            properties.RemoveProperty(key);
        }

        history.Retire(ProfileIdentifier);
        WithStorage(GetOrCreateStorage(), callback)?.DeleteAll(callback);
    }

    /// <summary>Drops what is unreadable and starts again, unless that would destroy the only copy of it.</summary>
    public bool TryReset()
    {
        if (!IsDataCorrupted || !isCorruptedDataDumped || dataContainer is null)
            return false;

        history.Retire(ProfileIdentifier);
        dataContainer.TryLoadAll(out var readable, onUnreadable: _ => { });
        dataContainer.SaveAll(readable, forceSynchronousSerialization: true, _ =>
        {
            StopStorage(dataContainer);
            IsDataCorrupted = false;
            Initialize(null);
        });
        return IsInitialized;
    }

    public void IsProfileEmpty(string? profileIdentifier, Action<bool, bool> callback)
    {
        if (Configuration.CurrentDataContainerDefinition is { enableProfileSupport: false })
        {
            Log.InfoFormat("Is Profile Empty Profile support disabled for container '{0}'.", Key);
            callback(true, true);
            return;
        }

        WithStorage(GetOrCreateStorage(), _ => callback(false, false))?.IsProfileEmpty(profileIdentifier, callback);
    }

    public void ClearProfileData(string? profileIdentifier, Action<bool>? callback)
    {
        saveBatcher.FlushBatch();
        if (Configuration.CurrentDataContainerDefinition is { enableProfileSupport: true }
            || string.IsNullOrEmpty(profileIdentifier))
        {
            history.Retire(profileIdentifier);
        }

        WithStorage(GetOrCreateStorage(), callback)?.ClearProfileData(profileIdentifier, callback);
    }

    /// <summary>The storage object to delete from; null when the deletion was refused and has been answered.</summary>
    private DataContainer? PrepareDeletion(string keys, Action<bool>? callback)
    {
        if (isSettingProperties)
        {
            Log.WarningFormat("Deleting property '{0}' is not possible while properties are being set up.", keys);
            callback?.Invoke(false);
            return null;
        }

        // Saves that were asked for earlier must not bring the value back.
        saveBatcher.FlushBatch();
        if (IsInitialized)
            history.Retire(ProfileIdentifier);
        return WithStorage(dataContainer, callback);
    }
}
