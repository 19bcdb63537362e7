/*
 * Raises item and currency events through protected virtual methods that a subclass can override.
 * Each hands a lambda to Guarded, which runs it synchronously, so subscribers finish before the
 * store operation goes on. An override's own code runs outside Guarded, so its exceptions reach
 * the caller.
 */
using Vantor;
using Vantor.Store;

namespace MirtalStore;

// The store's events. A subscriber that throws is logged, and does not break off a purchase.
public partial class StoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public event StoreItemEventDelegate? ItemPurchaseSuccess;

    public event StoreItemEventDelegate? ItemPurchaseFail;

    public event StoreItemEventDelegate? ItemConsumed;

    public event StoreItemEventDelegate? ItemCountChanged;

    public event StoreCurrencyEventDelegate? CurrencyCountChanged;

    public event StoreCurrencyChangedFromEventDelegate? CurrencyCountChangedFrom;

    protected virtual void OnItemPurchaseSuccess(string itemID) => Guarded(() => ItemPurchaseSuccess?.Invoke(itemID));

    protected virtual void OnItemPurchaseFail(string? itemID) => Guarded(() => ItemPurchaseFail?.Invoke(itemID));

    protected virtual void OnItemConsumed(string itemID) => Guarded(() => ItemConsumed?.Invoke(itemID));

    protected virtual void OnItemCountChanged(string itemID) => Guarded(() => ItemCountChanged?.Invoke(itemID));

    protected virtual void OnCurrencyCountChanged(string currencyID, long count) =>
        Guarded(() => CurrencyCountChanged?.Invoke(currencyID, count));

    protected virtual void OnCurrencyCountChangedFrom(string currencyID, long count, long previousCount) =>
        Guarded(() => CurrencyCountChangedFrom?.Invoke(currencyID, count, previousCount));

    /// <summary>
    /// The lambda invokes all subscribers as one call. When one throws, the later subscribers of
    /// that event are not reached, but control returns normally to the store operation.
    /// </summary>
    private static void Guarded(Action? raise)
    {
        try
        {
            raise?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
