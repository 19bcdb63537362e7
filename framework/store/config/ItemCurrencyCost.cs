namespace MirtalStore.Config;

/// <summary>An item's price in one currency.</summary>
public sealed class ItemCurrencyCost
{
    public int cost;
    public string currencyID = "";
}
