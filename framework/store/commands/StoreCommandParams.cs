namespace Vantor.Store;

/// <summary>The argument of <see cref="StoreCommands.UnlockItem"/>.</summary>
public class BuyItemParam : EventParameterComponent
{
    public string itemID = "";
}

/// <summary>The argument of <see cref="StoreCommands.BuyItemForCurrency"/>.</summary>
public sealed class BuyItemForCurrencyParam : BuyItemParam
{
    public string currencyID = "";
}

/// <summary>The argument of <see cref="StoreCommands.AddCurrency"/>.</summary>
public sealed class AddCurrencyParam : EventParameterComponent
{
    public string currencyID = "";
    public int currencyCount;
}
