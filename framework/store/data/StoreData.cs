/*
 * Loads the store's item entries and one balance object per configured currency from a single data
 * container, all within the constructor. The order there matters: the item dictionary must exist
 * before stored counts are marked, and the currencies must be built before their legacy keys can
 * be collected and deleted. Afterwards GetItemData hands out entries, creating missing ones and
 * refreshing consumable counts that nobody has changed.
 */
using MirtalStore.Config;
using Vantor;
using Vantor.Data;

namespace MirtalStore;

/// <summary>The store's properties in the data service.</summary>
internal sealed class StoreData
{
    private const string ItemsKey = "mirtalStoreData";
    private const string CountsMarkedKey = "mirtalStoreItemCountChangeUpdated";

    private readonly IDataService data;

    public StoreData(IDataService data, StoreConfigData config, string containerKey)
    {
        this.data = data;
        ItemsDatas = data.GetProperty<Dictionary<string, ItemData>?>(ItemsKey, [], containerKey);
        ItemsDatas.Value ??= [];
        MarkStoredCountsOnce(config, containerKey);
        foreach (var currency in config.GetAllCurrencies())
        {
            var id = currency.currencyID;
            // When two currencies share an identifier, the first one stays; the second
            // CurrencyData is still constructed and then dropped.
            Currencies.TryAdd(id, new CurrencyData(data, id, RemoteOverrides.InitialAmountOf(currency), containerKey));
        }

        DeleteLegacyBalances(containerKey);
    }

    public Dictionary<string, CurrencyData> Currencies { get; } = [];

    public SmartProperty<Dictionary<string, ItemData>?> ItemsDatas { get; }

    public Dictionary<string, ItemData> Items => ItemsDatas.Value ??= [];

    /// <summary>The item's entry, made on first use.</summary>
    public ItemData GetItemData(StoreItem item)
    {
        if (Items.GetValueOrDefault(item.itemID) is not { } data)
            Items[item.itemID] = data = new ItemData();
        // With an InitialCount of 5 the entry reads 5, and 8 once the configuration says 8, until
        // SetCount marks it as changed.
        if (item.isConsumable && !data.countChanged)
            data.itemCount = item.InitialCount;
        return data;
    }

    /// <summary>
    /// Counts stored before <see cref="ItemData.countChanged"/> existed are the player's, and must stay.
    /// </summary>
    private void MarkStoredCountsOnce(StoreConfigData config, string containerKey)
    {
        var isMarked = data.GetProperty(CountsMarkedKey, false, containerKey);
        if (isMarked.Value)
            return;

        // Items without an entry are skipped and go on following their initial amount. The stored
        // flag keeps this to one run; repeated, it would also freeze counts that GetItemData had
        // merely filled in.
        foreach (var item in config.GetAllItems().Where(item => item.isConsumable))
            Items.GetValueOrDefault(item.itemID)?.countChanged = true;
        isMarked.Value = true;
    }

    private void DeleteLegacyBalances(string containerKey)
    {
        List<string> keys = [.. Currencies.Values.Select(currency => currency.LegacyKey).OfType<string>()];
        if (keys.Count == 0)
            return;

        // The old keys go only after the save has succeeded, so a failed save doesn't lose the
        // balances stored under them.
        data.SaveImmediately(containerKey, (_, successorsSaved) =>
        {
            if (!successorsSaved)
                return;

            // Left in the registry, they would be written again by the next save.
            data.DeleteProperties(keys);
            keys.ForEach(key => data.RemoveProperty(key));
        });
    }
}
