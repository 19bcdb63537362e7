using Vantor.Data.Configuration;

namespace Vantor.Data;

// Making the storage object, starting it and stopping it.
internal sealed partial class DataContainerController
{
    public event Action<DataContainerController>? InitializationSucceeded;

    public event Action<DataContainerController>? InitializationFailed;

    public event DataContainerControllerConflict? DataConflict;

    public event Action? WillCheckDataConflict;

    public event Action? DataConflictChecked;

    public bool IsInitializing { get; private set; }

    /// <summary>Whether the default storage stands in for a provider that is unavailable.</summary>
    public bool IsFallbackProvider { get; private set; }

    public static DataContainer? CreateDataContainer(
        string? uniqueDataIdentifier, string? profileIdentifier, DataContainerDefinition? definition)
    {
        if (string.IsNullOrEmpty(definition?.formatterTypeName))
        {
            Log.Error("Invalid formatter type. Check Data Config's Data Storing Config and Storing Config History of "
                + "each provider.");
            return null;
        }

        var storage = DataContainer.CreateFor(definition.formatterTypeName);
        return storage?.SetupProvider(uniqueDataIdentifier, profileIdentifier, definition) is true ? storage : null;
    }

    public static DataContainer? CreateDefaultDataContainer(string? uniqueDataIdentifier, string? profileIdentifier) =>
        CreateDataContainer(uniqueDataIdentifier, profileIdentifier, DataContainerDefinition.CreateDefault());

    public void Initialize(Action<bool>? callback)
    {
        if (IsInitializing || IsInitialized)
        {
            callback?.Invoke(false);
            return;
        }

        Log.InfoFormat("Initialize Data Container Controller for Data Container '{0}'", Key);
        DataContainer? storage = null;
        try
        {
            storage = GetOrCreateStorage();
        }
        finally
        {
            if (storage is null)
                Finish(success: false, callback);
        }

        if (storage is null)
            return;

        IsInitializing = true;
        saveHooks.Attach();
        storage.Initialize(providerStarted =>
        {
            IsInitializing = false;
            var success = TryLoadProperties(storage) && providerStarted;
            if (success)
            {
                storage.DataUpdated += OnDataUpdated;
                storage.PropertyDataUpdated += OnPropertyDataUpdated;
            }

            Finish(success, callback);
        });
    }

    public void Deinitialize()
    {
        saveBatcher.DropBatch();
        if (IsInitializing || !IsInitialized)
            return;

        saveHooks.Detach();
        StopStorage(dataContainer);
    }

    private void StopStorage(DataContainer storage)
    {
        storage.DataUpdated -= OnDataUpdated;
        storage.PropertyDataUpdated -= OnPropertyDataUpdated;
        storage.Deinitialize();
    }

    private void Finish(bool success, Action<bool>? callback)
    {
        Log.InfoFormat("Data container controller '{0}' initialization {1}", Key, success ? "succeeded" : "failed");
        (success ? InitializationSucceeded : InitializationFailed)?.Invoke(this);
        callback?.Invoke(success);
    }

    private DataContainer? GetOrCreateStorage()
    {
        if (dataContainer is not null)
            return dataContainer;

        var definition = Configuration.CurrentDataContainerDefinition;
        dataContainer = CreateDataContainer(Configuration.uniqueDataIdentifier, ProfileIdentifier, definition);
        if (dataContainer is { IsAvailable: false })
        {
            dataContainer = CreateDefaultDataContainer(Configuration.uniqueDataIdentifier, ProfileIdentifier);
            IsFallbackProvider = true;
            Log.ErrorFormat(
                "Data provider '{0}' is unavailable. "
                + "Data dataContainerKey '{1}' will use default data dataContainerKey",
                definition?.providerTypeName, Key);
        }

        if (dataContainer is null)
            return null;

        saveBatcher.IsEnabled = Configuration.enableSaveBatching;
        saveBatcher.BatchingDuration = Configuration.saveBatchingDuration;
        dataContainer.SerializeOnThread = Configuration.serializeOnThread;
        dataContainer.WillCheckDataConflict += () => WillCheckDataConflict?.Invoke();
        dataContainer.DataConflictChecked += () => DataConflictChecked?.Invoke();
        dataContainer.DataConflict += (containers, useCurrent, useAlternative, failed) =>
            DataConflict?.Invoke(Key, containers, useCurrent, useAlternative, failed);
        return dataContainer;
    }
}
