using MirtalStore.Config;
using Vantor;

namespace MirtalStore;

// Buying and unlocking items, with the items that come with them.
public partial class StoreService
{
    /// <summary>
    /// Non-consumable items that are paid for but not yet granted; a subscriber may ask for them again.
    /// </summary>
    private readonly HashSet<StoreItem> beingBought = [];

    public bool TryItemPurchaseForCurrency(string itemID, int itemAmount) =>
        TryItemPurchaseForCurrency(itemID, DefaultCurrency.CurrencyID, itemAmount);

    public bool TryItemPurchaseForCurrency(string itemID, string currencyID, int itemAmmount)
    {
        if (CheckPurchase(itemID, currencyID, itemAmmount) is not var (item, price))
        {
            OnItemPurchaseFail(itemID);
            return false;
        }

        if (item.isConsumable)
        {
            InTransaction(() =>
            {
                AddCurrency(currencyID, -price);
                GrantUnits(item, itemAmmount);
            });
        }
        else if (!IsOwnedOrBeingBought(item))
        {
            InTransaction(() => BuyOnce(item, currencyID, price));
        }

        OnItemPurchaseSuccess(itemID);
        return true;
    }

    public void UnlockStoreItem(string itemID)
    {
        if (configData.GetStoreItem(itemID) is not { } item)
        {
            Log.ErrorFormat("Item with identifier '{0}' not found", itemID);
            return;
        }

        if (item.isConsumable)
            Log.Error("Cannot Unlock consumable items. Use AddConsumableItems instead");
        if (item.isConsumable || !CheckContainerReady($"unlock item '{itemID}'"))
            OnItemPurchaseFail(null);
        else
            Unlock(item, ancestors: []);
    }

    /// <summary>The item and the whole price, unless the purchase has to be refused.</summary>
    private (StoreItem Item, long Price)? CheckPurchase(string itemID, string currencyID, int quantity)
    {
        if (!CheckContainerReady($"purchase item '{itemID}' for currency '{currencyID}'"))
            return null;

        if (!IsCurrencyConsumable(currencyID))
        {
            Log.ErrorFormat("Cannot purchase items with non consumable currency '{0}'", currencyID);
            return null;
        }

        Log.InfoFormat("Try Item Purchase For Currency, '{0}' for '{1}'", itemID, currencyID);
        if (configData.GetStoreItem(itemID) is not { } item)
        {
            Log.InfoFormat("Failed to find item with ID '{0}' in store configuration.", itemID);
            return null;
        }

        if (!CheckQuantity(item, quantity))
            return null;

        var cost = CostOf(item, currencyID);
        var price = (Int128)cost * (item.isConsumable ? quantity : 1);
        if (cost < 0)
            Log.InfoFormat("Item '{0}' has no cost in currency '{1}'", itemID, currencyID);
        else if (!Covers(currencyID, price))
            Log.InfoFormat("Cannot afford item '{0}' for currency '{1}'", itemID, currencyID);
        else
            return (item, (long)price);
        return null;
    }

    private bool IsOwnedOrBeingBought(StoreItem item) => DataOf(item).IsOwned || beingBought.Contains(item);

    private void BuyOnce(StoreItem item, string currencyID, long price)
    {
        var purchase = new CurrencyPurchaseArgs();
        beingBought.Add(item);
        try
        {
            AddCurrency(currencyID, -price);
            GrantDependents(item, times: 1, purchase, ancestors: []);
        }
        finally
        {
            // It is paid for, whatever the binding of a dependent item may have thrown.
            DataOf(item).SetState(ItemState.Purchased);
            beingBought.Remove(item);
        }

        bindings.GetValueOrDefault(item.itemID)?.ItemPurchased(item, purchase);
    }

    private void GrantUnits(StoreItem item, int count)
    {
        var purchase = new CurrencyPurchaseArgs();
        GrantDependents(item, count, purchase, ancestors: []);
        AddConsumableItemsInternal(item, count, purchase);
    }

    private void Unlock(StoreItem item, StoreItem[] ancestors)
    {
        Log.InfoFormat("Unlock Store Item '{0}'", item.itemID);
        if (!IsOwnedOrBeingBought(item))
        {
            var purchase = new CurrencyPurchaseArgs();
            InTransaction(() =>
            {
                DataOf(item).SetState(ItemState.Unlocked);
                GrantDependents(item, times: 1, purchase, ancestors);
            });
            bindings.GetValueOrDefault(item.itemID)?.ItemPurchased(item, purchase);
        }

        OnItemPurchaseSuccess(item.itemID);
    }

    private void UnlockItemsReachedBy(string currencyID, long balance)
    {
        foreach (var item in configData.GetAllItems())
        {
            var cost = CostOf(item, currencyID);
            if (cost < 0)
                continue;

            if (item.isConsumable)
            {
                Log.ErrorFormat(
                    "Consumable item '{0}' cannot have cost defined in non consumable currency. Check store config!",
                    item.itemID);
            }
            else if (cost <= balance && !IsOwnedOrBeingBought(item))
            {
                Unlock(item, ancestors: []);
            }
        }
    }

    /// <summary>Gives owned items the non-consumable dependents that the configuration has gained since.</summary>
    private void ReapplyOwnedItems()
    {
        var restored = new CurrencyPurchaseArgs(Restored: true, Acknowledged: true);
        foreach (var item in configData.GetAllItems().FindAll(item => IsItemPurchased(item.itemID)))
            GrantDependents(item, times: 1, restored, ancestors: []);
    }

    /// <param name="ancestors">The items that led here. None of them is granted again, which ends every cycle.</param>
    private void GrantDependents(StoreItem item, int times, IPurchaseArgs purchase, StoreItem[] ancestors)
    {
        if (item.dependentItems is not { Count: > 0 } dependents)
            return;

        StoreItem[] path = [.. ancestors, item];
        for (var i = 0; i < times; i++)
        {
            foreach (var dependent in dependents)
            {
                if (configData.GetStoreItem(dependent.itemID) is not { } granted)
                {
                    Log.ErrorFormat(
                        "Item '{0}' has '{1}' set as dependent item, but '{1}' is not defined in store config",
                        item.itemID, dependent.itemID);
                }
                else if (!path.Contains(granted))
                {
                    GrantDependent(granted, dependent.itemCount, purchase, path);
                }
            }
        }
    }

    private void GrantDependent(StoreItem item, int count, IPurchaseArgs purchase, StoreItem[] ancestors)
    {
        if (!item.isConsumable)
        {
            if (IsOwnedOrBeingBought(item))
                GrantDependents(item, times: 1, purchase, ancestors);
            else
                Unlock(item, ancestors);
            return;
        }

        GrantDependents(item, count, purchase, ancestors);
        if (purchase is { Restored: true, Acknowledged: true } || !CheckQuantity(item, count))
            return;

        AddConsumableItemsInternal(item, count, purchase);
        OnItemPurchaseSuccess(item.itemID);
    }
}
