namespace Vantor.Store;

/// <summary>The argument of <see cref="StoreCommands.AddCurrency"/>.</summary>
public sealed class AddCurrencyParam : EventParameterComponent
{
    public string currencyID = "";
    public int currencyCount;
}
