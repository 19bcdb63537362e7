namespace Vantor.Store;

/// <summary>The argument of <see cref="StoreCommands.UnlockItem"/>.</summary>
public class BuyItemParam : EventParameterComponent
{
    public string itemID = "";
}
