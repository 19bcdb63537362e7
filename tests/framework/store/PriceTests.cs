/*
 * Checks price texts, affordability, the choice of a currency pack to cover a shortage, and remote
 * overrides of configured values. The tests set prices against the 100 gold that StoreApp starts
 * with, and choose amounts right at or just past that limit. The override test adds Plugins, a
 * service that answers parameter requests from a dictionary, and fills it before Announce tells
 * the store that the values are ready.
 */
using Vantor.Store;
using static Vantor.Tests.Shopping.StoreApp;

namespace Vantor.Tests.Shopping;

public class PriceTests
{
    /// <summary>
    /// The raw format gives -1 where the currency exists but the item has no price in it, and the
    /// other formats turn that into "N/A". An unknown currency gives "N/A" even when raw.
    /// </summary>
    [Theory]
    [InlineData(Gold, PriceFormat.Raw, "30")]
    [InlineData(Gold, PriceFormat.Name, "30 G")]
    [InlineData(Gold, PriceFormat.Symbol, "30 G")]
    [InlineData(Gold, (PriceFormat)3, "N/A")]
    [InlineData(Stars, PriceFormat.Raw, "-1")]
    [InlineData(Stars, PriceFormat.Name, "N/A")]
    [InlineData("gems", PriceFormat.Raw, "N/A")]
    public void A_price_is_written_as_asked(string currency, PriceFormat format, string expected)
    {
        using var app = new StoreApp(Item("hat", 30));

        Assert.Equal(expected, app.Store.GetItemFormattedPrice("hat", currency, format));
    }

    /// <summary>
    /// At 25 gold a unit, 4 cost exactly the balance. Five lack 25, which "small" and "twin" both
    /// cover, so the one listed first wins; six lack 50, so "large" is needed; a hundred lack 2400,
    /// more than any pack holds. The last count times 25 would wrap to 9 in 64 bits and look
    /// affordable.
    /// </summary>
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(4, true, null)]
    [InlineData(5, false, "small")]
    [InlineData(6, false, "large")]
    [InlineData(100, false, null)]
    [InlineData(-1, false, null)]
    [InlineData(737869762948382065, false, null)]
    public void What_the_balance_lacks_is_met_by_the_smallest_sufficient_pack(long count, bool affordable, string? pack)
    {
        using var app = new StoreApp(
            Consumable("ammo", 25), Pack("stars", "30", Stars),
            Pack("large", "500"), Pack("small", "25"), Pack("twin", "25"));

        Assert.Equal(affordable, app.Store.CanPurchaseForCurrency("ammo", Gold, count));
        Assert.Equal(pack, app.Store.GetMinimumSufficientPackToBuyItem("ammo", Gold, count));
    }

    [Fact]
    public void An_item_is_affordable_if_it_has_some_cost_and_none_above_the_balance()
    {
        using var app = new StoreApp(Item("cheap", 100), Item("dear", 101), Item("medal", 5, Stars), Item("priceless"));

        Assert.Equal(["cheap", "medal"], app.Store.GetAllItemIDs().Where(app.Store.IsItemAffordable));
    }

    [Fact]
    public void Remote_parameters_override_costs_pack_sizes_and_unused_initial_amounts()
    {
        using var app = new StoreApp([Pack("pack", "5"), Item("hat", 30)], null, typeof(Plugins));
        var plugins = (Plugins)Core.Plugins!;
        plugins.Values["STORE_ITEM_COST_PACK_GOLD"] = "1";
        plugins.Values["STORE_ITEM_COST_HAT_GOLD"] = "cheap";
        plugins.Values["STORE_ITEM_PARAMETER_PACK_COUNT"] = "50";
        plugins.Values["CURRENCY_INITIAL_AMOUNT_GOLD"] = "1000";
        plugins.Announce();

        // The balance is still untouched, so it follows the new initial amount: 1000 - 1 for the
        // pack + 50 paid out = 1049. The hat keeps its price of 30 because "cheap" is not a
        // number.
        app.Store.TryItemPurchaseForCurrency("pack", 1);

        Assert.Equal((1049, 30), (app.Store.GetCurrencyCount(), app.Store.GetItemCurrencyCost("hat")));
        Assert.Equal(new() { ["currency"] = Gold, ["count"] = "50" }, app.Store.GetItemParameters("pack"));
    }

    /// <summary>
    /// One object plays the service, its config and its tracking, so a test can reach everything
    /// through a single cast of Core.Plugins.
    /// </summary>
    [RequiredServices]
    [FormerlyKnownAs("Vantor.TestPlugins.TestPluginsService")]
    private sealed class Plugins : CoreService, IPluginsService, IPluginsConfig, IPluginsTracking
    {
        public event Action? Initialized;

        public Dictionary<string, string> Values { get; } = [];

        public IPluginsConfig Config => this;

        public IPluginsTracking Tracking => this;

        /// <summary>
        /// A key that was not set yields the caller's default, which leaves the configured value in
        /// force.
        /// </summary>
        public string GetParameter(string key, string defaultValue) => Values.GetValueOrDefault(key, defaultValue);

        public void TrackEvent(string eventName) { }

        public void Announce() => Initialized?.Invoke();

        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }
}
