/*
 * Checks the currency balances of the store: how they are changed, under which keys they are
 * stored and what survives a restart. Kill and Quit both end the app and start it again, but a
 * kill leaves no chance for a last save, so what is still there afterwards had already been
 * written. Gold starts at 100 in these tests, which is where sums such as 150 and 125 come from.
 */
using MirtalStore;
using Vantor.Serialization.Json;
using Vantor.Tests.Persistence;
using static Vantor.Tests.Shopping.StoreApp;

namespace Vantor.Tests.Shopping;

public class CurrencyTests
{
    [Fact]
    public void The_first_earnings_survive_a_kill()
    {
        using var app = new StoreApp();
        var events = app.RecordEvents();

        app.Store.AddCurrency(50);
        app.Kill();

        Assert.Equal(["gold 150", "gold was 100"], events);
        Assert.Equal(150, app.Store.GetCurrencyCount());
        Assert.Equal(150, app.Data.GetProperty("goldLongCount", 0L, DataApp.Cloud).Value);
    }

    [Fact]
    public void Balances_their_used_flags_and_the_items_are_stored_under_these_keys()
    {
        using var app = new StoreApp(Item("hat"));
        app.Store.SetCurrencyCount(Stars, 3);
        app.Store.UnlockStoreItem("hat");
        app.Kill();

        // Each fallback differs from the expected value, so a missing entry cannot pass as a
        // stored one: gold_WasUsed falls back to true but must be false, stars_WasUsed the other
        // way round.
        Assert.Equal((100, false), (Stored("goldLongCount", 0L), Stored("gold_WasUsed", true)));
        Assert.Equal((3, true), (Stored("starsLongCount", 0L), Stored("stars_WasUsed", false)));
        var hat = Stored<Dictionary<string, ItemData>>("mirtalStoreData", [])["hat"];
        Assert.Equal((ItemState.Unlocked, 1), (hat.itemState, hat.itemCount));
        Assert.Empty(app.Errors);

        T Stored<T>(string key, T absent) => app.Data.GetProperty(key, absent, DataApp.Cloud).Value;
    }

    [Fact]
    public void A_balance_follows_the_initial_amount_until_it_is_first_set()
    {
        using var app = new StoreApp();
        app.Config.currencies![0].initialAmount = 200;
        app.Quit();
        Assert.Equal(200, app.Store.GetCurrencyCount());
        Patch(300);
        Assert.Equal(300, app.Store.GetCurrencyCount());

        // Adding nothing still counts as setting the balance. It is fixed at 300 from here on, and
        // the patch to 400 no longer reaches it.
        app.Store.AddCurrency(0);
        Patch(400);
        app.Quit();

        Assert.Equal(300, app.Store.GetCurrencyCount());

        static void Patch(int amount) => Core.Config.Update(
            Json.GetPropertyTreeFromJson($$"""{"storeConfig": {"currencies": [{"initialAmount": {{amount}} }]} }"""));
    }

    /// <summary>
    /// Exactly 100 may be taken and leaves 0, while 101 is refused as a whole. Negative amounts are
    /// refused too, down to long.MinValue, whose negation overflows back to itself.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    [InlineData(-1, false, 100)]
    [InlineData(long.MinValue, false, 100)]
    public void Only_what_the_balance_covers_is_taken(long amount, bool taken, long left)
    {
        using var app = new StoreApp();
        app.Store.SetCurrencyCount(Stars, 100);

        Assert.Equal(taken, app.Store.TryReduceCurrency(amount));
        Assert.Equal(taken, ((StoreService)app.Store).TrySpendCurrency(Stars, amount));
        app.Kill();

        Assert.Equal((left, left), (app.Store.GetCurrencyCount(), app.Store.GetCurrencyCount(Stars)));
    }

    [Fact]
    public void A_balance_does_not_wrap_around()
    {
        using var app = new StoreApp();

        // 100 more than the largest long would wrap to a negative number; the balance stops at
        // long.MaxValue instead.
        app.Store.AddCurrency(long.MaxValue);

        Assert.Equal(long.MaxValue, app.Store.GetCurrencyCount());
    }

    [Fact]
    public void Without_aggressive_saving_the_data_service_decides_when_to_save()
    {
        using var app = new StoreApp();
        app.Config.enableAggresiveSaving = false;
        app.Kill();

        // This 1 is lost with the kill, whereas the 2 added later is saved by the orderly quit:
        // 100 + 2 = 102.
        app.Store.AddCurrency(1);
        app.Kill();
        app.Store.AddCurrency(2);
        app.Quit();

        Assert.Equal(102, app.Store.GetCurrencyCount());
    }

    /// <summary>
    /// The old int entry gemsCount becomes the long balance of gems. A negative value comes over as
    /// a large positive one: -1 becomes 4294967294, twice int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(7, 7L)]
    [InlineData(0, 0L)]
    [InlineData(-1, 4294967294L)]
    public void A_legacy_balance_is_taken_over_and_never_lost_on_the_way(int legacy, long expected)
    {
        // Each turn lets the disk give out after a different number of operations, so the takeover
        // is cut off at different points. The initial amount of 1 matches no expected value, so a
        // lost balance would show.
        for (var operations = 0; operations <= 6; operations++)
        {
            using var app = new StoreApp();
            app.Int("gemsCount", DataApp.Cloud).Value = legacy;
            app.SaveNow(DataApp.Cloud);
            app.Config.currencies!.Add(new() { currencyID = "gems", initialAmount = 1 });

            app.Disk.OperationsLeft = operations;
            app.Kill();
            app.Disk.IsFailing = false;
            app.Kill();
            app.Quit();

            Assert.Equal(expected, app.Store.GetCurrencyCount("gems"));
            Assert.False(app.Data.ContainsPropertyKey("gemsCount"));
        }
    }

    [Fact]
    public void A_legacy_balance_leaves_no_entry_behind_where_each_property_is_stored_apart()
    {
        using var app = new StoreApp(
            [], node => node.Cloud.History[0] = DataApp.PerProperty(Data.SerializationFormat.Binary));
        app.Int("gemsCount", DataApp.Cloud).Value = 7;
        app.SaveNow(DataApp.Cloud);
        app.Config.currencies!.Add(new() { currencyID = "gems" });

        // With one entry per property the old key can be looked for in the preferences directly,
        // where it must be gone and not merely hidden.
        app.Kill();
        app.Kill();

        Assert.Equal(7, app.Store.GetCurrencyCount("gems"));
        Assert.False(Preferences.HasKey("gemsCount"));
    }

    [Fact]
    public void A_balance_stored_before_the_used_flag_existed_is_kept()
    {
        using var app = new StoreApp();
        // Asking for the property with the fallback 9 leaves a balance without a used flag. It
        // must count as set, or the initial amount of 1 would replace it.
        app.Data.GetProperty("gemsLongCount", 9L, DataApp.Cloud);
        app.Config.currencies!.Add(new() { currencyID = "gems", initialAmount = 1 });

        app.Quit();

        Assert.Equal(9, app.Store.GetCurrencyCount("gems"));
    }

    [Fact]
    public void A_corrupted_save_refuses_every_change_until_it_is_reset()
    {
        using var app = new StoreApp(Item("hat", 1), Pack("pack", "25"));
        app.Store.AddCurrency(1);
        app.KillWith("chunk_1_0", "garbage");

        Assert.False(app.Store.TryReduceCurrency(1));
        Assert.False(app.Store.TryItemPurchaseForCurrency("hat", 1));
        Assert.Contains("Cannot set count of currency 'gold' until data container 'Cloud' is initialized.", app.Errors);

        Assert.True(app.Data.TryResetCorruptedContainer(DataApp.Cloud));
        // The pack is worth 25 gold. The reset has dropped the 1 added before the damage, so the
        // balance is 100 + 25 = 125.
        app.Store.AddConsumableItems("pack", 1);
        app.Kill();
        Assert.Equal(125, app.Store.GetCurrencyCount());
    }

    [Fact]
    public void Unknown_currencies_have_no_balance_and_take_none()
    {
        using var app = new StoreApp();
        app.Config.defaultCurrency = null;
        app.Kill();

        app.Store.AddCurrency("gems", 5);
        app.Store.AddCurrency(5);

        // A count of -1 stands for no such currency. Asking for it logs nothing, so the two errors
        // below come from the two attempts to add.
        Assert.Equal((-1, -1), (app.Store.GetCurrencyCount("gems"), app.Store.GetCurrencyCount()));
        Assert.Equal(["Undefined currency 'gems'", "Default Currency is undefined"], app.Errors);
    }

    [Fact]
    public void Start_up_fails_without_a_cloud_container()
    {
        using var app = new StoreApp([], node => node.defaultCloudDataContainerKey = null);

        Assert.False(Core.IsInitialized);
        Assert.StartsWith("Store service requires you to set", app.Errors.First());
    }
}
