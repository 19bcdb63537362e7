using MirtalStore.Bindings;
using MirtalStore.Config;
using Vantor;
using Vantor.Data;
using Vantor.Logging;
using Vantor.Store;
using Vantor.UI;
using Vantor.Utility;

namespace MirtalStore;

/// <inheritdoc cref="IStoreService"/>
[RequiredServices(typeof(IDataService))]
[InitializeAfterServices(
    typeof(ILoggerConfiguratorService), typeof(IPluginsService), typeof(IActivityService), typeof(IUIService))]
[FormerlyKnownAs("MirtalStore.Store")]
public partial class StoreService : IStoreService
{
    private readonly Semaphore transactionPending = new();
    private readonly StoreConfigData configData = new();
    private readonly OrderedDictionary<string, IStoreItemBinding> bindings = [];
    private StoreData? storeData;
    private string? dataContainerKey;

    // The data service the store was started with, whose container it keeps and whose events it leaves.
    private IDataService? dataService;

    public StoreService() => configData.ConfigUpdated += OnConfigUpdated;

    public bool IsInitialized { get; private set; }

    private bool IsContainerReady =>
        storeData is not null && dataService?.IsContainerInitialized(dataContainerKey) == true;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        Guarded(WillInitialize);
        configData.Load();
        dataService = Core.Require<IDataService>();
        dataContainerKey = dataService.DefaultCloudContainerKey;
        if (string.IsNullOrEmpty(dataContainerKey))
        {
            Log.Error("Store service requires you to set 'Core.Data.DefaultCloudContainerKey'. Check DataConfig.");
            InitializationFailed?.Invoke();
            return;
        }

        storeData ??= LoadStoreData(dataService, dataContainerKey);
        Core.Plugins?.Initialized += OnPluginsInitialized;
        ReapplyOwnedItems();
        if (IsContainerReady)
            CreateBindings();
        else
            dataService.ContainerInitializationSucceeded += OnContainerInitialized;

        IsInitialized = true;

        // Not guarded, like the other two that the core waits for: the rest of its start-up runs inside them.
        InitializationSucceeded?.Invoke();
    }

    public void Deinitialize()
    {
        if (IsInitialized)
        {
            Guarded(WillDeinitialize);
            Core.Plugins?.Initialized -= OnPluginsInitialized;
            dataService?.ContainerInitializationSucceeded -= OnContainerInitialized;
            configData.Unload();
            IsInitialized = false;
        }

        Deinitialized?.Invoke();
    }

    private StoreData LoadStoreData(IDataService dataService, string containerKey)
    {
        var data = new StoreData(dataService, configData, containerKey);
        data.ItemsDatas.ValueChangedFrom += OnItemsReplaced;
        foreach (var (id, currency) in data.Currencies)
        {
            currency.Count.ValueChanged += count =>
            {
                SaveStoreData();
                OnCurrencyCountChanged(id, count);
            };
            currency.Count.ValueChangedFrom += (count, previous) => OnCurrencyCountChangedFrom(id, count, previous);
        }

        return data;
    }

    private void SaveStoreData()
    {
        if (transactionPending.IsUnlocked && configData.AggresiveSavingEnabled)
            dataService?.Save(dataContainerKey);
    }

    /// <summary>Makes changes that are saved together, once.</summary>
    private void InTransaction(Action changes)
    {
        transactionPending.Raise();
        try
        {
            changes();
        }
        finally
        {
            transactionPending.Release();
            SaveStoreData();
        }
    }

    /// <param name="action">What is refused while it is not ready, as in "unlock item 'hat'".</param>
    private bool CheckContainerReady(string action)
    {
        if (!IsContainerReady)
            Log.ErrorFormat("Cannot {0} until data container '{1}' is initialized.", action, dataContainerKey);
        return IsContainerReady;
    }

    private void OnContainerInitialized(string containerKey)
    {
        if (containerKey != dataContainerKey)
            return;

        dataService?.ContainerInitializationSucceeded -= OnContainerInitialized;
        CreateBindings();
    }

    private void CreateBindings()
    {
        foreach (var item in configData.GetAllItems())
        {
            if (string.IsNullOrEmpty(item.bindingClassName) || bindings.ContainsKey(item.itemID))
                continue;

            var typeName = item.bindingClassName;
            if (NamedTypes.Create<IStoreItemBinding>(typeName) is { } binding)
                (bindings[item.itemID] = binding).Bind(item);
            else
                Log.ErrorFormat("Cannot create binding for item '{0}' from type '{1}'", item.itemID, typeName);
        }
    }

    private void OnPluginsInitialized() => ResetUnusedCurrencies();

    private void OnConfigUpdated()
    {
        // A changed balance saves by itself.
        ResetUnusedCurrencies();
        if (ResetUnchangedItemCounts())
            SaveStoreData();
    }
}
