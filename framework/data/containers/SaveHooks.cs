/*
 * Subscribes a container to application and registry events, and turns those events into saves.
 * Attach reads the configured mode and adds as many handlers as it calls for: none for ManualOnly,
 * pause and quit for the others, and property events as well for Aggresive. Detach undoes all of
 * it, and FollowConfiguration attaches anew when the mode has changed. While a move touches the
 * container, both save helpers call saveMovedProperties instead, which keeps the saving order
 * between containers.
 */
namespace Vantor.Data;

/// <summary>Makes a container save by itself, as its <see cref="SavingMode"/> says.</summary>
internal sealed class SaveHooks(DataContainerController container, Properties properties, Action saveMovedProperties)
{
    /// <summary>
    /// Holds the records whose PropertyUpdated event has a handler from here; membership keeps a
    /// record from being subscribed twice.
    /// </summary>
    private readonly HashSet<PropertyData> watched = [];

    /// <summary>Null while the hooks are not attached.</summary>
    private SavingMode? currentSavingMode;

    // The frame host the hooks are attached to, so that they are detached from that same one.
    private IPulsorHostService? host;

    public void Attach()
    {
        // Attaching again must not leave a second set of handlers, which would save twice for each
        // event.
        Detach();
        // Noted even for ManualOnly, because FollowConfiguration ignores hooks whose mode is null.
        currentSavingMode = container.Configuration.savingMode;
        Log.InfoFormat("Attach events for '{0}'. Saving mode is '{1}'", container.Key, currentSavingMode);
        if (currentSavingMode == SavingMode.ManualOnly)
            return;

        host = Core.Require<IPulsorHostService>();
        host.ApplicationPause += OnApplicationPause;
        host.ApplicationQuit += SaveContainer;
        if (currentSavingMode != SavingMode.Aggresive)
            return;

        properties.PropertyCreated += OnPropertyCreated;
        properties.PropertyAssigned += WatchIfOwn;
        properties.PropertyRemoved += OnPropertyRemoved;
        foreach (var record in properties.PropertyData)
            WatchIfOwn(record);
    }

    public void Detach()
    {
        currentSavingMode = null;
        host?.ApplicationPause -= OnApplicationPause;
        host?.ApplicationQuit -= SaveContainer;
        host = null;
        properties.PropertyCreated -= OnPropertyCreated;
        properties.PropertyAssigned -= WatchIfOwn;
        properties.PropertyRemoved -= OnPropertyRemoved;
        // Unwatch removes from the set, so the loop runs over a copy.
        foreach (var record in watched.ToList())
            Unwatch(record);
    }

    public void FollowConfiguration()
    {
        if (currentSavingMode is { } mode && mode != container.Configuration.savingMode)
            Attach();
    }

    public bool Unwatch(PropertyData record)
    {
        record.PropertyUpdated -= OnPropertyUpdated;
        return watched.Remove(record);
    }

    private void WatchIfOwn(PropertyData record)
    {
        // A record assigned to another container must stop triggering saves in this one.
        if (record.CurrentDataContainerKey != container.Key)
            Unwatch(record);
        else if (watched.Add(record))
            record.PropertyUpdated += OnPropertyUpdated;
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveContainer();
    }

    private void OnPropertyCreated(PropertyData record)
    {
        if (record.CurrentDataContainerKey != container.Key)
            return;

        Log.InfoFormat(
            "Saving property '{0}' in container '{1}' because it was just created.", record.Key, container.Key);
        SaveProperty(record);
        // Creating a record does not raise PropertyAssigned, so watching has to start here.
        WatchIfOwn(record);
    }

    private void OnPropertyUpdated(PropertyData record)
    {
        Log.InfoFormat(
            "Saving property '{0}' in container '{1}' because its value changed.", record.Key, container.Key);
        SaveProperty(record);
    }

    private void OnPropertyRemoved(PropertyData record)
    {
        // Each container's hooks may hear of the removal; only the one that watched the record
        // deletes it from storage.
        if (Unwatch(record))
            container.DeleteProperty(record.Key, forceSynchronousSerialization: true, null);
    }

    private void SaveContainer()
    {
        if (container.IsTouchedByMove)
            saveMovedProperties();
        else
            container.FilterAndSaveProperties(isImmediate: true, null);
    }

    private void SaveProperty(PropertyData record)
    {
        if (container.IsTouchedByMove)
            saveMovedProperties();
        else
            container.SavePropertyInternal(record, forceSynchronousSerialization: true, null);
    }
}
