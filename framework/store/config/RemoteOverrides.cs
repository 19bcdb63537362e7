using System.Globalization;
using Vantor;

namespace MirtalStore.Config;

/// <summary>Configured values, each replaced by the plugins service's remote parameter where there is one.</summary>
internal static class RemoteOverrides
{
    public static string ParameterOf(StoreItem item, string name, string configured) =>
        Read("", "STORE_ITEM_PARAMETER", item.itemID, name) is { Length: > 0 } remote ? remote : configured;

    public static long CostOf(StoreItem item, ItemCurrencyCost cost) =>
        Parse(Read("", "STORE_ITEM_COST", item.itemID, cost.currencyID)) ?? cost.cost;

    public static long InitialAmountOf(Currency currency)
    {
        if (Core.Plugins is not { IsInitialized: true })
            return currency.initialAmount;

        var configured = currency.initialAmount.ToString(CultureInfo.InvariantCulture);
        return Parse(Read(configured, "CURRENCY_INITIAL_AMOUNT", currency.currencyID)) ?? currency.initialAmount;
    }

    private static string? Read(string fallback, params ReadOnlySpan<string?> keyParts) =>
        Core.Plugins?.Config.GetParameter(string.Join('_', keyParts).ToUpperInvariant(), fallback);

    private static long? Parse(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
