/*
 * Checks what the store reports about its configuration: currencies, items, prices, dependents,
 * the default currency and which items can be unlocked. The lookups run against a StoreApp with a
 * small catalogue, and unknown ids such as "gems" and "cap" are mixed in to pin down the answers
 * for things not configured. Two tests change the config while the app runs, one by merging an
 * extension into the node and one by a JSON update, and then query the same store.
 */
using MirtalStore.Config;
using Vantor.Serialization.Json;
using static Vantor.Tests.Shopping.StoreApp;

namespace Vantor.Tests.Shopping;

public class LookupTests
{
    [Fact]
    public void The_store_describes_its_currencies_and_items_as_configured()
    {
        using var app = new StoreApp(Item("kit", 30, Gold, Gift("hat")), Consumable("ammo"), Item("hat"));
        var store = app.Store;

        Assert.Equal([Gold, Stars], store.GetAllCurrencyIDs());
        Assert.Equal("{0} G", store.GetCurrency(Gold)!.CurrencyPriceFormatLocaleKey);
        Assert.Null(store.GetCurrency("gems"));
        // An unknown currency answers false, just like stars, which exist but cannot be spent.
        Assert.Equal([true, false, false], new[] { Gold, Stars, "gems" }.Select(store.IsCurrencyConsumable));

        Assert.Equal(["kit", "ammo", "hat"], store.GetAllItems().Select(item => item.ItemID));
        Assert.Equal([true, false], new[] { "hat", "cap" }.Select(store.IsItemDefined));
        Assert.Equal([true, false, false], new[] { "ammo", "kit", "cap" }.Select(store.IsItemConsumable));
        var kit = store.GetStoreItem("kit")!;
        // The item reports 0 for a currency it has no price in, while the store's own lookup
        // further down reports -1. Callers must not treat the two alike.
        Assert.Equal((30, 0), (kit.GetCurrencyCost(Gold), kit.GetCurrencyCost(Stars)));
        Assert.Equal((1, 0), (kit.GetDependentItemCount("hat"), kit.GetDependentItemCount("ammo")));
        Assert.Empty(store.GetStoreItem("hat")!.DependentItemIDs);
        Assert.True(store.IsItemUnlockDependent("kit", "hat"));
        Assert.False(store.IsItemUnlockDependent("hat", "kit") || store.IsItemUnlockDependent("cap", "hat"));
        Assert.Equal(30, store.GetItemCurrencyCost("kit"));
        Assert.Equal((-1, -1), (store.GetItemCurrencyCost("kit", Stars), store.GetItemCurrencyCost("cap", Gold)));
        Assert.True(store.CanPurchaseForCurrency("kit", Gold) && !store.CanPurchaseForCurrency("kit", Stars));
        // Without a currency the default one, gold, is meant; the hat fails because it has no
        // price.
        Assert.Equal([true, false], new[] { "kit", "hat" }.Select(store.CanPurchaseForCurrency));
        // The whole expression is null only if both lookups are, for an item without parameters
        // and for one that is not defined.
        Assert.Null(store.GetItemParameters("kit") ?? store.GetItemParameters("cap"));
    }

    [Fact]
    public void An_extension_adds_its_currencies_and_items_after_the_nodes_own()
    {
        using var app = new StoreApp(Item("hat"));
        var node = Core.Config.GetDeserializedPropertyTree<StoreConfig>(StoreConfig.ConfigKey);

        // Merging appends to the node the running store reads, so the additions show up without a
        // restart, behind the existing entries.
        new StoreConfigExtension { currencies = [new() { currencyID = "gems" }], storeItems = [Item("cap")] }
            .MergeTo(node);

        Assert.Equal([Gold, Stars, "gems"], app.Store.GetAllCurrencyIDs());
        Assert.Equal(["hat", "cap"], app.Store.GetAllItemIDs());
    }

    [Fact]
    public void The_default_currency_stays_the_one_found_first()
    {
        using var app = new StoreApp();
        Assert.Equal(Gold, app.Store.DefaultCurrency.CurrencyID);

        Core.Config.Update(Json.GetPropertyTreeFromJson($$"""{"storeConfig": {"defaultCurrency": "{{Stars}}"} }"""));
        // Names no currency, so it shows where the default points after the update: 100 + 5 = 105
        // gold, and no stars.
        app.Store.AddCurrency(5);

        Assert.Equal((Gold, 105), (app.Store.DefaultCurrency.CurrencyID, app.Store.GetCurrencyCount()));
        Assert.Equal(0, app.Store.GetCurrencyCount(Stars));
    }

    /// <summary>
    /// A consumable is refused with a failure event that carries no id, hence the trailing space in
    /// "failed ". An undefined item raises no event at all.
    /// </summary>
    [Theory]
    [InlineData("hat", "got hat")]
    [InlineData("ammo", "failed ")]
    [InlineData("cap", null)]
    public void Only_an_item_that_is_owned_or_not_can_be_unlocked(string item, string? expected)
    {
        using var app = new StoreApp(Item("hat"), Consumable("ammo"));
        var events = app.RecordEvents();

        app.Store.UnlockStoreItem(item);

        Assert.Equal(expected is null ? [] : [expected], events);
        Assert.Equal(item == "hat", app.Store.IsItemPurchased(item));
    }
}
