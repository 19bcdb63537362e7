using Vantor.Store;

namespace MirtalStore.Config;

/// <summary>A currency as the configuration lists it.</summary>
public sealed class Currency : ICurrency
{
    public string currencyID = "";
    public string? nameLocalizedStringKey;
    public string? priceFormatLocalizedStringKey;
    public bool isConsumable;
    public int initialAmount;

    public string CurrencyID => currencyID;

    public string? CurrencyNameLocaleKey => nameLocalizedStringKey;

    public string? CurrencyPriceFormatLocaleKey => priceFormatLocalizedStringKey;

    public bool IsConsumable => isConsumable;
}
