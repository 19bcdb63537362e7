namespace Vantor.Store;

/// <summary>Targets for UI event actions that use the store.</summary>
public static class StoreCommands
{
    public static void UnlockItem(BuyItemParam param) => Core.Store?.UnlockStoreItem(param.itemID);

    public static void BuyItemForCurrency(BuyItemForCurrencyParam param) =>
        Core.Store?.TryItemPurchaseForCurrency(param.itemID, param.currencyID, 1);

    public static void AddCurrency(AddCurrencyParam param) =>
        Core.Store?.AddCurrency(param.currencyID, param.currencyCount);
}
