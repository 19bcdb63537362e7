/*
 * Runs the store inside a DataApp for the shopping tests and offers short builders for its config.
 * Item, Consumable, Pack and Gift create the entries, CreateConfig puts them in a StoreConfig with
 * two currencies, and the constructors pass that on as JSON together with StoreService. Config
 * stays open to edits, which take effect at the next start, while Store gives access to the
 * running service and RecordEvents turns its events into text.
 */
using MirtalStore;
using MirtalStore.Bindings;
using MirtalStore.Config;
using Vantor.Data.Configuration;
using Vantor.Serialization.Json;
using Vantor.Store;
using Vantor.Tests.Persistence;

namespace Vantor.Tests.Shopping;

/// <summary>The store with 100 "gold" to spend and no "stars", which only grow. Its saves land at once.</summary>
internal sealed class StoreApp : DataApp
{
    public const string Gold = "gold";
    public const string Stars = "stars";

    public StoreApp(params StoreItem[] items) : this(items, configureData: null) { }

    public StoreApp(StoreItem[] items, Action<DataConfigNode>? configureData, params Type[] types)
        : this(CreateConfig(items), configureData, types) { }

    /// <summary>
    /// Takes the finished config so that the JSON callback and the Config property share one
    /// object. The callback serializes it when called, not here, which is why later edits to Config
    /// are picked up.
    /// </summary>
    private StoreApp(StoreConfig config, Action<DataConfigNode>? configureData, Type[] types)
        : base(
            new Setup(
                (node => node.Cloud.serializeOnThread = false) + configureData,
                () => $"\"storeConfig\": {Json.SerializeToString(config)},"),
            [typeof(StoreService), .. types]) =>
        Config = config;

    /// <summary>The node of the next start.</summary>
    public StoreConfig Config { get; }

    /// <summary>
    /// Looked up on each use, so it follows a restart instead of holding on to the earlier service.
    /// </summary>
    public IStoreService Store => Core.Store!;

    /// <summary>
    /// A null cost leaves out the price list, so the item cannot be bought, whereas a cost of 0
    /// makes it free.
    /// </summary>
    public static StoreItem Item(
        string id, int? cost = null, string currency = Gold, params DependentItem[] with) => new()
        {
            itemID = id,
            itemsCurrencyCosts = cost is null ? null : [new() { cost = cost.Value, currencyID = currency }],
            dependentItems = [.. with],
        };

    public static StoreItem Consumable(string id, int? cost = null, uint initial = 0, params DependentItem[] with)
    {
        var item = Item(id, cost, Gold, with);
        item.isConsumable = true;
        item.initialAmount = initial;
        return item;
    }

    /// <summary>Costs 10 gold, and pays out at once.</summary>
    public static StoreItem Pack(string id, string count, string currency = Gold)
    {
        var item = Consumable(id, cost: 10);
        item.autoconsumeOnPurchase = true;
        item.bindingClassName = typeof(CurrencyPackItemBinding).FullName;
        // Both values are passed as text and are not checked here, which lets tests build packs
        // with broken parameters.
        item.bindingParameters =
            [new() { name = "currency", value = currency }, new() { name = "count", value = count }];
        return item;
    }

    public static DependentItem Gift(string id, int count = 1) => new() { itemID = id, itemCount = count };

    /// <summary>A list that gets the store's events from now on.</summary>
    public List<string> RecordEvents()
    {
        // Subscribes to the store running at the time of the call. A balance change adds two
        // lines, such as "gold 70" and then "gold was 100".
        List<string> events = [];
        Store.CurrencyCountChanged += (id, count) => events.Add($"{id} {count}");
        Store.CurrencyCountChangedFrom += (id, _, previous) => events.Add($"{id} was {previous}");
        Store.ItemPurchaseSuccess += id => events.Add($"got {id}");
        Store.ItemPurchaseFail += id => events.Add($"failed {id}");
        Store.ItemCountChanged += id => events.Add($"counted {id}");
        Store.ItemConsumed += id => events.Add($"used {id}");
        return events;
    }

    private static StoreConfig CreateConfig(StoreItem[] items) => new()
    {
        defaultCurrency = Gold,
        currencies =
        [
            new()
            {
                // Gold is both the default and the first entry, and the sole currency marked as
                // consumable. Stars leave that flag and the initial amount unset.
                currencyID = Gold,
                isConsumable = true,
                initialAmount = 100,
                priceFormatLocalizedStringKey = "{0} G",
            },
            new() { currencyID = Stars },
        ],
        storeItems = [.. items],
    };
}
