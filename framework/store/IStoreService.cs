namespace Vantor.Store;

/// <summary>
/// Keeps the player's currencies and items. An operation that names no currency uses the default one. Changes are
/// refused until the cloud container has loaded.
/// </summary>
[ServiceTypeKey(ServiceTypeKeys.Store, "MirtalStore.StoreService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStoreService : IAsyncCoreService
{
    event StoreItemEventDelegate? ItemPurchaseSuccess;

    /// <summary>Names no item when it was an unlock that was refused.</summary>
    event StoreItemEventDelegate? ItemPurchaseFail;

    event StoreItemEventDelegate? ItemConsumed;

    event StoreItemEventDelegate? ItemCountChanged;

    event StoreCurrencyEventDelegate? CurrencyCountChanged;

    event StoreCurrencyChangedFromEventDelegate? CurrencyCountChangedFrom;

    /// <summary>A currency with an empty id when the configuration names none.</summary>
    ICurrency DefaultCurrency { get; }

    /// <summary>The parameters of the item's binding; null when it has none.</summary>
    Dictionary<string, string>? GetItemParameters(string itemID);

    /// <summary>Grants a non-consumable item without payment.</summary>
    void UnlockStoreItem(string itemID);

    /// <summary>Whether a non-consumable item is owned, be it bought or unlocked.</summary>
    bool IsItemPurchased(string itemID);

    bool IsItemConsumable(string itemID);

    int GetItemCount(string itemID);

    bool ConsumeItem(string itemID, int amountToConsume);

    void AddConsumableItems(string itemID, int count);

    /// <summary>
    /// The smallest currency pack that would make the purchase affordable; null if none is needed or will do.
    /// </summary>
    string? GetMinimumSufficientPackToBuyItem(string itemID, string currencyID, long itemCount);

    bool TryItemPurchaseForCurrency(string itemID, int itemAmount);

    /// <summary>A non-consumable item is paid for once; buying it again succeeds for free.</summary>
    bool TryItemPurchaseForCurrency(string itemID, string currencyID, int itemAmmount);

    bool IsItemAffordable(string itemID);

    bool IsItemAffordable(string itemID, string currencyID);

    /// <summary>Whether the item has a cost in the currency, and the balance covers that many.</summary>
    bool CanPurchaseForCurrency(string itemID, string currencyID, long itemAmmount);

    /// <summary>Whether the item has a cost in the currency.</summary>
    bool CanPurchaseForCurrency(string itemID, string currencyID);

    /// <summary>Whether the item has a cost in any currency.</summary>
    bool CanPurchaseForCurrency(string itemID);

    ICurrency? GetCurrency(string currencyID);

    bool IsCurrencyConsumable(string currencyID);

    long GetCurrencyCount();

    /// <summary>The balance; -1 for an unknown currency.</summary>
    long GetCurrencyCount(string currencyID);

    void SetCurrencyCount(long count);

    void SetCurrencyCount(string currencyID, long count);

    void AddCurrency(long amount);

    void AddCurrency(string currencyID, long amount);

    bool TryReduceCurrency(long amount);

    /// <summary>True only if the amount was taken from the balance.</summary>
    bool TryReduceCurrency(string currencyID, long amount);

    List<string> GetAllCurrencyIDs();

    long GetItemCurrencyCost(string itemID);

    /// <summary>-1 when the item has no cost in that currency.</summary>
    long GetItemCurrencyCost(string itemID, string currencyID);

    IStoreItem? GetStoreItem(string itemID);

    /// <summary>Whether the one item grants the other with it.</summary>
    bool IsItemUnlockDependent(string itemID, string dependencyItemID);

    bool IsItemDefined(string itemID);

    string GetItemFormattedPrice(string itemID, string? currencyID, PriceFormat format);

    List<string> GetAllItemIDs();

    List<IStoreItem> GetAllItems();
}
