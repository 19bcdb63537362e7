using System.Globalization;
using MirtalStore.Bindings;
using MirtalStore.Config;
using Vantor;
using Vantor.Store;

namespace MirtalStore;

// What items cost, and what the player can afford.
public partial class StoreService
{
    private const long NoCost = -1;
    private const string NoPrice = "N/A";

    public long GetItemCurrencyCost(string itemID) => GetItemCurrencyCost(itemID, DefaultCurrency.CurrencyID);

    public long GetItemCurrencyCost(string itemID, string currencyID) =>
        configData.GetStoreItem(itemID) is { } item ? CostOf(item, currencyID) : NoCost;

    public bool IsItemAffordable(string itemID) => IsItemAffordable(itemID, DefaultCurrency.CurrencyID);

    public bool IsItemAffordable(string itemID, string currencyID) =>
        CanPurchaseForCurrency(itemID) && GetCurrencyCount(currencyID) >= GetItemCurrencyCost(itemID, currencyID);

    public bool CanPurchaseForCurrency(string itemID) =>
        configData.GetStoreItem(itemID) is { itemsCurrencyCosts.Count: > 0 };

    public bool CanPurchaseForCurrency(string itemID, string currencyID) =>
        GetItemCurrencyCost(itemID, currencyID) >= 0;

    public bool CanPurchaseForCurrency(string itemID, string currencyID, long itemAmmount) =>
        itemAmmount >= 0
        && GetItemCurrencyCost(itemID, currencyID) is >= 0 and var cost
        && Covers(currencyID, (Int128)cost * itemAmmount);

    public string? GetMinimumSufficientPackToBuyItem(string itemID, string currencyID, long itemCount)
    {
        var lacking = (Int128)GetItemCurrencyCost(itemID, currencyID) * itemCount - GetCurrencyCount(currencyID);
        if (lacking <= 0)
            return null;

        return bindings
            .Select(pair => (ItemID: pair.Key, Pack: pair.Value as CurrencyPackItemBinding))
            .Where(each => each.Pack?.CurrencyID == currencyID && each.Pack?.Count >= lacking)
            .OrderBy(each => each.Pack?.Count)
            .Select(each => each.ItemID)
            .FirstOrDefault();
    }

    public string GetItemFormattedPrice(string itemID, string? currencyID, PriceFormat format)
    {
        if (string.IsNullOrEmpty(currencyID) || GetCurrency(currencyID) is not { } currency)
            return NoPrice;

        if (format == PriceFormat.Symbol)
            Log.Error("Symbol formatting for currencies not yet implemented");
        var pattern = format switch
        {
            PriceFormat.Raw => "{0}",
            PriceFormat.Name or PriceFormat.Symbol => currency.CurrencyPriceFormatLocaleKey,
            _ => null,
        };
        return string.IsNullOrEmpty(pattern)
            ? NoPrice
            : string.Format(CultureInfo.InvariantCulture, pattern, GetItemCurrencyCost(itemID, currencyID));
    }

    private static long CostOf(StoreItem item, string currencyID) =>
        item.FindCost(currencyID) is { } cost ? RemoteOverrides.CostOf(item, cost) : NoCost;
}
