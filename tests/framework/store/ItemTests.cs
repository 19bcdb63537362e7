/*
 * Checks how the store grants, charges, counts and saves items, through purchases, unlocks, config
 * changes and restarts. A test builds a StoreApp from a few configured items, calls the store or
 * StoreCommands, and compares balances, counts and ownership with numbers worked out from the 100
 * gold it starts with. Where event order matters, RecordEvents is called after the preparation, so
 * the list holds what the tested calls raise. Kill ends the run and starts the app again, so
 * assertions placed after it read state rebuilt from the saves and from Config.
 */
using MirtalStore;
using MirtalStore.Bindings;
using MirtalStore.Config;
using Vantor.Data;
using Vantor.Serialization.Json;
using Vantor.Store;
using Vantor.Tests.Persistence;
using static Vantor.Tests.Shopping.StoreApp;

namespace Vantor.Tests.Shopping;

public class ItemTests
{
    [Theory]
    [InlineData(SerializationFormat.Binary)]
    [InlineData(SerializationFormat.Json)]
    public void A_purchase_grants_the_item_with_its_dependents_in_one_save(SerializationFormat format)
    {
        using var app = new StoreApp(
            [Item("kit", 30, Gold, Gift("ammo", 2), Gift("hat")), Consumable("ammo", initial: 1), Item("hat")],
            node => node.Cloud.History[0].serializationFormat = format);
        var events = app.RecordEvents();

        Assert.True(app.Store.TryItemPurchaseForCurrency("kit", 1));
        app.Kill();

        // The charge is announced first, 100 - 30 = 70, then the dependents in their configured
        // order, and the kit itself last.
        Assert.Equal(["gold 70", "gold was 100", "counted ammo", "got ammo", "got hat", "got kit"], events);
        // A single write has to carry the charge, the gifts and the kit together; with several, a
        // kill in between could leave the gold spent and the goods missing.
        Assert.Equal(1, app.Disk.Writes);
        Assert.True(app.Store.IsItemPurchased("kit") && app.Store.IsItemPurchased("hat"));
        // The gift is added to the initial amount: 1 + 2 = 3 ammo.
        Assert.Equal((70, 3), (app.Store.GetCurrencyCount(), app.Store.GetItemCount("ammo")));
    }

    [Fact]
    public void A_non_consumable_item_is_paid_for_exactly_once()
    {
        using var app = new StoreApp(Item("hat", 30, Gold, Gift("ammo")), Consumable("ammo"));
        // Buys the hat again from inside the charge of the first purchase. If ownership were
        // settled only after this event, the nested call would pay another 30 and grant the ammo
        // twice.
        app.Store.CurrencyCountChanged += (_, _) => app.Store.TryItemPurchaseForCurrency("hat", 1);

        Assert.False(app.Store.TryItemPurchaseForCurrency("hat", 0));
        // For an item that is either owned or not, a quantity of 3 still costs one price, and the
        // repeat below succeeds without a charge because the hat is already owned. A quantity of 0
        // is refused even so.
        Assert.True(app.Store.TryItemPurchaseForCurrency("hat", 3));
        Assert.True(app.Store.TryItemPurchaseForCurrency("hat", 1));

        Assert.Equal((70, 1), (app.Store.GetCurrencyCount(), app.Store.GetItemCount("ammo")));
    }

    [Fact]
    public void An_item_that_costs_nothing_is_granted_for_nothing()
    {
        using var app = new StoreApp(Item("badge", 0));
        var events = app.RecordEvents();

        Assert.True(app.Store.TryItemPurchaseForCurrency("badge", Gold, 1));

        // A price of zero must not raise a currency event, as the balance does not move.
        Assert.Equal(["got badge"], events);
        Assert.Equal(100, app.Store.GetCurrencyCount());
    }

    /// <summary>
    /// Each case fails for its own reason: 11 x 10 = 110 exceeds 100 gold; -1 is no quantity;
    /// 429496730 x 10 = 4294967300 would wrap to an affordable 4 in 32 bits; int.MaxValue more
    /// units on top of the initial 1 would overflow the count; a price of -5 would pay the buyer;
    /// "priceless" has no price; "unknown" is not configured; and stars cannot be spent, even at a
    /// price of 0.
    /// </summary>
    [Theory]
    [InlineData("ammo", Gold, 11)]
    [InlineData("ammo", Gold, -1)]
    [InlineData("ammo", Gold, 429496730)]
    [InlineData("free", Gold, int.MaxValue)]
    [InlineData("owed", Gold, 1)]
    [InlineData("priceless", Gold, 1)]
    [InlineData("unknown", Gold, 1)]
    [InlineData("medal", Stars, 1)]
    public void A_refused_purchase_changes_nothing(string item, string currency, int quantity)
    {
        using var app = new StoreApp(
            Consumable("ammo", 10), Consumable("free", 0, 1), Item("owed", -5),
            Item("priceless"), Item("medal", 0, Stars));
        var events = app.RecordEvents();

        Assert.False(app.Store.TryItemPurchaseForCurrency(item, currency, quantity));

        // The failure event has to be the sole one, so neither a charge nor a partial grant may
        // precede it.
        Assert.Equal([$"failed {item}"], events);
    }

    [Fact]
    public void Units_are_added_and_used_up_but_never_in_negative_numbers()
    {
        using var app = new StoreApp(Consumable("ammo", 10));
        app.Store.TryItemPurchaseForCurrency("ammo", 3);
        app.Store.AddConsumableItems("ammo", 2);
        // Recording starts at 5 ammo, 3 bought and 2 added, so the list covers just the calls
        // below.
        var events = app.RecordEvents();

        app.Store.AddConsumableItems("ammo", -1);
        // Six is one more than the 5 in stock. The refusal must leave the stock whole, or the 4
        // consumed next would not leave 1.
        Assert.False(app.Store.ConsumeItem("ammo", -1) || app.Store.ConsumeItem("ammo", 6));
        Assert.True(app.Store.ConsumeItem("ammo", 4));
        app.Kill();

        Assert.Equal(["counted ammo", "used ammo"], events);
        Assert.Equal((70, 1), (app.Store.GetCurrencyCount(), app.Store.GetItemCount("ammo")));
        // Having units in stock does not make a consumable "purchased"; that state belongs to
        // items that are owned or not.
        Assert.False(app.Store.IsItemPurchased("ammo"));
    }

    [Fact]
    public void Every_unit_bought_added_or_used_counts_on_its_own()
    {
        var pack = Pack("pack", "7", Stars);
        pack.autoconsumeOnPurchase = false;
        pack.dependentItems = [Gift("ammo", 2)];
        using var app = new StoreApp(pack, Consumable("ammo"));

        app.Store.TryItemPurchaseForCurrency("pack", 3);
        app.Store.AddConsumableItems("pack", 2);
        Assert.True(app.Store.ConsumeItem("pack", 4));
        app.Kill();

        // Three packs cost 30 gold, and the four consumed pay 4 x 7 = 28 stars. The packs were not
        // consumed on purchase, so buying them paid nothing by itself.
        Assert.Equal((70, 28), (app.Store.GetCurrencyCount(), app.Store.GetCurrencyCount(Stars)));
        // Gifts follow packs received, whether bought or added: (3 + 2) x 2 = 10 ammo. Consuming
        // gives no further ammo and leaves 5 - 4 = 1 pack.
        Assert.Equal((1, 10), (app.Store.GetItemCount("pack"), app.Store.GetItemCount("ammo")));
    }

    [Fact]
    public void Whatever_grants_an_item_runs_its_binding_and_the_items_that_come_with_it()
    {
        using var app = new StoreApp(
            Paying(Item("starter", 10, Gold, Gift("hat")), 5),
            Item("hat", with: Gift("ammo")),
            Paying(Item("cap", with: Gift("hat")), 2),
            Consumable("ammo"));
        var events = app.RecordEvents();

        app.Store.UnlockStoreItem("hat");
        app.Store.TryItemPurchaseForCurrency("starter", 1);
        app.Store.UnlockStoreItem("cap");
        app.Store.AddConsumableItems("ammo", 1);
        app.Kill();

        Assert.Equal((90, 7), (app.Store.GetCurrencyCount(), app.Store.GetCurrencyCount(Stars)));
        Assert.Equal((4, 1), (app.Store.GetItemCount("ammo"), app.Store.GetItemCount("hat")));
        // The hat is announced once, yet it passes on its ammo again each time "starter" or "cap"
        // grants it. That makes 3 ammo, and the direct addition brings it to 4. A binding pays
        // after the dependents are granted and before its own item is announced.
        Assert.Equal(
            [
                "counted ammo", "got ammo", "got hat",
                "gold 90", "gold was 100", "counted ammo", "got ammo", "stars 5", "stars was 0", "got starter",
                "counted ammo", "got ammo", "stars 7", "stars was 5", "got cap",
                "counted ammo", "got ammo",
            ],
            events);
    }

    [Fact]
    public void An_item_that_costs_nothing_is_bought_or_unlocked_for_nothing()
    {
        using var app = new StoreApp(Item("free", 0), Item("badge", 0, Stars), Item("plain"), Consumable("spare", 0));
        var events = app.RecordEvents();

        Assert.True(app.Store.TryItemPurchaseForCurrency("free", 1));
        Assert.True(app.Store.TryItemPurchaseForCurrency("spare", 2));
        // The first star sets off a check of items priced in stars, which is how "badge" at cost 0
        // is unlocked. "plain" has no cost at all, which is not the same as a cost of 0, so it
        // stays locked.
        app.Store.SetCurrencyCount(Stars, 1);

        Assert.Equal(["got free", "counted spare", "got spare", "got badge", "stars 1", "stars was 0"], events);
        Assert.Equal((100, 2), (app.Store.GetCurrencyCount(), app.Store.GetItemCount("spare")));
    }

    [Fact]
    public void A_fresh_count_follows_the_initial_amount_across_starts()
    {
        using var app = new StoreApp(Consumable("ammo", initial: 5));
        Assert.Equal(5, app.Store.GetItemCount("ammo"));
        // Writing a save while the count is untouched must not fix it at 5, or the new initial
        // amount of 6 would be ignored after the restart.
        app.SaveNow(DataApp.Cloud);
        app.Kill();

        app.Config.storeItems![0].initialAmount = 6;
        app.Kill();

        Assert.Equal(6, app.Store.GetItemCount("ammo"));
    }

    [Fact]
    public void A_count_follows_the_initial_amount_until_it_is_first_changed()
    {
        using var app = new StoreApp(Consumable("ammo", initial: 5));
        Assert.Equal(5, app.Store.GetItemCount("ammo"));
        var events = app.RecordEvents();
        Patch(5);
        Patch(6);
        // Patching in the same amount of 5 is silent; only the step from 5 to 6 is announced.
        Assert.Equal(["counted ammo"], events);

        app.Store.ConsumeItem("ammo", 2);
        Patch(9);

        // Consuming 2 of 6 leaves 4 and cuts the tie to the config, so the later initial amount of
        // 9 has no effect.
        Assert.Equal(4, app.Store.GetItemCount("ammo"));

        // Changes the running config in place, without a restart. The doubled dollar sign lets
        // single braces stand as JSON, while double braces insert the amount.
        static void Patch(int amount) => Core.Config.Update(
            Json.GetPropertyTreeFromJson($$"""{"storeConfig": {"storeItems": [{"initialAmount": {{amount}} }]} }"""));
    }

    [Fact]
    public void Replaced_item_data_announces_what_is_newly_owned_and_counts_from_older_versions_stay()
    {
        using var app = new StoreApp(Item("hat"), Item("cap"), Item("cup"), Consumable("ammo", initial: 5));
        app.Store.UnlockStoreItem("cap");
        // This first replacement sets a known starting point before recording begins: "cap" owned,
        // "hat" present but not owned, and "cup" absent.
        Dictionary<string, ItemData> earlier = new()
        {
            ["cap"] = new() { itemState = ItemState.Unlocked },
            ["hat"] = new() { itemState = ItemState.None },
        };
        app.Data.SetPropertyValue("mirtalStoreData", earlier, DataApp.Cloud);
        var events = app.RecordEvents();

        Dictionary<string, ItemData> replacement = new()
        {
            ["cap"] = new() { itemState = ItemState.Unlocked },
            ["hat"] = new() { itemState = ItemState.Purchased },
            ["cup"] = new() { itemState = ItemState.Unlocked },
            ["ammo"] = new() { itemCount = 2 },
        };
        app.Data.SetPropertyValue("mirtalStoreData", replacement, DataApp.Cloud);
        // Without this property the data looks like that of a version that did not track changed
        // counts. The stored 2 must then win over the initial amount of 5.
        app.Data.RemoveProperty("mirtalStoreItemCountChangeUpdated");
        app.Quit();

        // "cap" was owned before the replacement, so it is not announced again. Purchased and
        // Unlocked both count as newly owned.
        Assert.Equal(["got hat", "got cup"], events);
        Assert.Equal(2, app.Store.GetItemCount("ammo"));
    }

    [Fact]
    public void Items_that_depend_on_each_other_are_granted_once_each()
    {
        // The gifts form loops: a and b give each other, x and y do too, and y also gives itself.
        // One grant must visit an item once, or it would recurse without end or inflate the
        // counts.
        using var app = new StoreApp(
            Item("a", 1, Gold, Gift("b")),
            Item("b", with: [Gift("a"), Gift("x")]),
            Consumable("x", with: Gift("y")),
            Consumable("y", with: [Gift("x"), Gift("y")]));

        app.Store.TryItemPurchaseForCurrency("a", 1);
        app.Kill();

        Assert.True(app.Store.IsItemPurchased("a") && app.Store.IsItemPurchased("b"));
        Assert.Equal((1, 1), (app.Store.GetItemCount("x"), app.Store.GetItemCount("y")));
    }

    [Fact]
    public void At_start_an_owned_item_gains_new_non_consumable_dependents_only()
    {
        using var app = new StoreApp(Item("kit"), Item("hat"), Consumable("ammo"));
        StoreCommands.UnlockItem(new() { itemID = "kit" });
        // The kit is already owned when its gifts change, and the edit reaches the store at the
        // restart that Kill brings.
        app.Config.storeItems![0].dependentItems = [Gift("hat"), Gift("ammo"), Gift("gone")];

        app.Kill();

        // The hat is made up for at start, but the ammo is not; consumables handed out there could
        // be collected again at every start. The undefined "gone" is logged once and does not stop
        // the rest.
        Assert.Equal((true, 0), (app.Store.IsItemPurchased("hat"), app.Store.GetItemCount("ammo")));
        Assert.Contains("'gone' is not defined in store config", Assert.Single(app.Errors));
    }

    [Fact]
    public void A_growing_currency_unlocks_each_item_it_reaches_once()
    {
        using var app = new StoreApp(Item("bronze", 100, Stars), Item("silver", 500, Stars), Item("top", 502, Stars));
        var events = app.RecordEvents();

        StoreCommands.AddCurrency(new() { currencyID = Stars, currencyCount = 500 });
        app.Store.AddCurrency(Stars, 1);

        // Items reached are granted before the balance change is announced. The second addition,
        // from 500 to 501, unlocks nothing: two items are already owned and "top" needs 502.
        Assert.Equal(["got bronze", "got silver", "stars 500", "stars was 0", "stars 501", "stars was 500"], events);
    }

    [Fact]
    public void A_pack_pays_out_when_bought_or_else_when_consumed()
    {
        var kept = Pack("kept", "7", Stars);
        kept.autoconsumeOnPurchase = false;
        using var app = new StoreApp(Pack("instant", "20", Stars), kept);
        var events = app.RecordEvents();

        app.Store.TryItemPurchaseForCurrency("instant", 2);
        StoreCommands.BuyItemForCurrency(new() { itemID = "kept", currencyID = Gold });
        // Two instant packs pay 2 x 20 = 40 stars and leave none in stock. "kept" was bought as
        // well, and its 7 stars are still missing here.
        Assert.Equal((40, 0), (app.Store.GetCurrencyCount(Stars), app.Store.GetItemCount("instant")));
        Assert.Equal(2, events.Count(each => each == "used instant"));

        app.Store.ConsumeItem("kept", 1);
        Assert.Equal(47, app.Store.GetCurrencyCount(Stars));
    }

    [Theory]
    [InlineData("", "5", "currency")]
    [InlineData(Gold, "many", "count")]
    public void A_pack_with_a_broken_parameter_says_which(string currency, string count, string parameter)
    {
        using var app = new StoreApp();
        var pack = Pack("p", count, currency);

        // Bind is called directly, so the exception arrives here and its full message can be
        // compared.
        var error = Assert.Throws<ArgumentException>(() => new CurrencyPackItemBinding().Bind(pack));

        Assert.Equal($"Missing or misformated binding parameter '{parameter}' for item 'p'", error.Message);
    }

    [Fact]
    public void Neither_a_subscriber_nor_a_binding_that_throws_stops_later_saves()
    {
        var cursed = Item("cursed", 10);
        // The item refers to its binding by type name alone, so the type itself is also handed to
        // the app below.
        cursed.bindingClassName = typeof(ThrowingBinding).FullName;
        using var app = new StoreApp([cursed, Consumable("ammo", 10)], null, typeof(ThrowingBinding));
        app.Store.CurrencyCountChanged += (_, _) => throw new FormatException();
        app.Store.CurrencyCountChangedFrom += (_, _, _) => throw new FormatException();
        app.Store.ItemPurchaseSuccess += _ => throw new FormatException();
        app.Store.ItemPurchaseFail += _ => throw new FormatException();
        app.Store.ItemCountChanged += _ => throw new FormatException();
        app.Store.ItemConsumed += _ => throw new FormatException();

        // An exception from a binding reaches the caller, unlike those from subscribers, which the
        // calls after this one survive and which end up in the error log.
        Assert.Throws<InvalidOperationException>(() => app.Store.TryItemPurchaseForCurrency("cursed", 1));
        Assert.True(app.Store.TryItemPurchaseForCurrency("ammo", 2));
        Assert.True(app.Store.ConsumeItem("ammo", 1));
        Assert.False(app.Store.TryItemPurchaseForCurrency("nothing", 1));
        app.Store.AddCurrency(1);
        app.Kill();

        // Gold runs 100 - 10 - 20 + 1 = 71. The cursed item stays both paid for and owned although
        // its binding threw.
        Assert.Equal(
            (71, true, 1),
            (app.Store.GetCurrencyCount(), app.Store.IsItemPurchased("cursed"), app.Store.GetItemCount("ammo")));
        Assert.Contains(app.Errors, error => error.Contains(nameof(FormatException)));
    }

    /// <summary>The item, paying out stars whenever it is granted.</summary>
    private static StoreItem Paying(StoreItem item, int stars)
    {
        // This pack is built just to borrow its binding settings. The item passed in is changed
        // and returned, keeping its own price and kind.
        var pack = Pack(item.itemID, $"{stars}", Stars);
        item.bindingClassName = pack.bindingClassName;
        item.bindingParameters = pack.bindingParameters;
        return item;
    }

    /// <summary>
    /// Binding succeeds, so the failure comes at the moment of the grant, after the item was set up
    /// normally.
    /// </summary>
    private sealed class ThrowingBinding : IStoreItemBinding
    {
        public void ItemPurchased(StoreItem item, IPurchaseArgs purchase) => throw new InvalidOperationException();

        public void Bind(StoreItem item) { }

        public void Unbind(StoreItem item) { }
    }
}
