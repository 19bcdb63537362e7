using Vantor;

namespace MirtalStore.Config;

/// <summary>The store's lookups in its configuration node, all of which also work while there is none.</summary>
internal sealed class StoreConfigData
{
    private StoreConfig? node;

    public event Action? ConfigUpdated;

    public Currency DefaultCurrency => GetCurrency(node?.defaultCurrency) ?? new Currency();

    public bool AggresiveSavingEnabled => node?.enableAggresiveSaving ?? true;

    public void Load()
    {
        Unload();
        node = Core.Config.GetDeserializedPropertyTree<StoreConfig>(StoreConfig.ConfigKey);
        node.UpdatedExternally += OnUpdatedExternally;
    }

    public void Unload()
    {
        node?.UpdatedExternally -= OnUpdatedExternally;
        node = null;
    }

    public List<Currency> GetAllCurrencies() => node?.currencies ?? [];

    public List<string> GetAllCurrencyIDs() => GetAllCurrencies().ConvertAll(currency => currency.currencyID);

    public Currency? GetCurrency(string? id) => node?.currencies?.Find(currency => currency.currencyID == id);

    public bool IsCurrencyDefined(string? id) => GetCurrency(id) is not null;

    public bool IsCurrencyConsumable(string? id) => GetCurrency(id) is { isConsumable: true };

    public List<StoreItem> GetAllItems() => node?.storeItems ?? [];

    public List<string> GetAllItemIDs() => GetAllItems().ConvertAll(item => item.itemID);

    public StoreItem? GetStoreItem(string id)
    {
        if (node?.storeItems is null)
            Log.ErrorFormat("Undefined item {0}", id);
        return FindItem(id);
    }

    public bool IsItemDefined(string id) => FindItem(id) is not null;

    public bool IsItemConsumable(string id) => FindItem(id) is { isConsumable: true };

    private StoreItem? FindItem(string id) => node?.storeItems?.Find(item => item.itemID == id);

    private void OnUpdatedExternally() => ConfigUpdated?.Invoke();
}
