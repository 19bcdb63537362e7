namespace Vantor.Store;

/// <summary>The argument of <see cref="StoreCommands.BuyItemForCurrency"/>.</summary>
public sealed class BuyItemForCurrencyParam : BuyItemParam
{
    public string currencyID = "";
}
