/*
 * Answers questions about items from configData and storeData, and changes the counts of
 * consumable ones. AddConsumableItems and ConsumeItem validate first, make the change inside
 * InTransaction and raise their closing event after it. Units of an autoconsumed item are not
 * counted: AddConsumableItemsInternal hands them to the item's binding one at a time.
 * ResetUnchangedItemCounts applies configured initial counts, and OnItemsReplaced announces items
 * that have become owned.
 */
using MirtalStore.Config;
using Vantor;
using Vantor.Store;

namespace MirtalStore;

// Looking items up, and counting consumable ones.
public partial class StoreService
{
    public IStoreItem? GetStoreItem(string itemID) => configData.GetStoreItem(itemID);

    public List<string> GetAllItemIDs() => configData.GetAllItemIDs();

    public List<IStoreItem> GetAllItems() => [.. configData.GetAllItems()];

    public bool IsItemDefined(string itemID) => configData.IsItemDefined(itemID);

    public bool IsItemConsumable(string itemID) => configData.IsItemConsumable(itemID);

    /// <summary>
    /// A consumable item is never reported as purchased, whatever its data says, and a missing
    /// record means not owned.
    /// </summary>
    public bool IsItemPurchased(string itemID) =>
        !IsItemConsumable(itemID) && storeData?.Items.GetValueOrDefault(itemID) is { IsOwned: true };

    public bool IsItemUnlockDependent(string itemID, string dependencyItemID) =>
        GetStoreItem(itemID)?.DependentItemIDs.Contains(dependencyItemID) is true;

    /// <summary>
    /// Gives 0 for an undefined item and also while no data is loaded.
    /// </summary>
    public int GetItemCount(string itemID) =>
        configData.GetStoreItem(itemID) is { } item ? storeData?.GetItemData(item).itemCount ?? 0 : 0;

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps only the first parameter of
    /// each name.
    /// </summary>
    public Dictionary<string, string>? GetItemParameters(string itemID) =>
        configData.GetStoreItem(itemID) is { bindingParameters: { Count: > 0 } parameters } item
            ? parameters.DistinctBy(each => each.name)
                .ToDictionary(each => each.name, each => RemoteOverrides.ParameterOf(item, each.name, each.value))
            : null;

    public void AddConsumableItems(string itemID, int count)
    {
        if (configData.GetStoreItem(itemID) is not { isConsumable: true } item)
        {
            Log.Error("Cannot use AddConsumableItems on non consumable item. Try using UnlockStoreItem instead");
            return;
        }

        // The container check goes first because CheckQuantity reads DataOf, which throws while
        // storeData is null.
        if (!CheckContainerReady($"add consumable item '{itemID}'") || !CheckQuantity(item, count))
            return;

        InTransaction(() => GrantUnits(item, count));
        OnItemPurchaseSuccess(itemID);
    }

    public bool ConsumeItem(string itemID, int amountToConsume)
    {
        // An amount of 0 is accepted and still raises both events.
        if (!CheckContainerReady($"consume item '{itemID}'")
            || configData.GetStoreItem(itemID) is not { isConsumable: true } item
            || amountToConsume < 0
            || amountToConsume > DataOf(item).itemCount)
        {
            return false;
        }

        InTransaction(() =>
        {
            // The count drops before the binding runs, once for each unit. Consuming 2 of 5 calls
            // ItemPurchased twice, with 3 already left.
            DataOf(item).SetCount(DataOf(item).itemCount - amountToConsume);
            if (bindings.TryGetValue(itemID, out var binding))
            {
                for (var i = 0; i < amountToConsume; i++)
                    binding.ItemPurchased(item, new CurrencyPurchaseArgs());
            }

            OnItemCountChanged(itemID);
        });
        // Raised once for the whole amount, whereas autoconsumed units raise it one by one.
        OnItemConsumed(itemID);
        return true;
    }

    private ItemData DataOf(StoreItem item) =>
        storeData?.GetItemData(item) ?? throw new InvalidOperationException("The store has not loaded its data.");

    /// <summary>Whether that many of the item can be granted.</summary>
    private bool CheckQuantity(StoreItem item, int quantity)
    {
        // The limit for a consumable item is the room left in an int, written as a subtraction so
        // that the check itself cannot overflow. With 2147483640 held, 7 more pass and 8 do not.
        // Zero passes only for a consumable item.
        var isValid = item.isConsumable
            ? quantity >= 0 && quantity <= int.MaxValue - DataOf(item).itemCount
            : quantity > 0;
        if (!isValid)
            Log.ErrorFormat("Invalid amount {0} of item '{1}'", quantity, item.itemID);
        return isValid;
    }

    private void AddConsumableItemsInternal(StoreItem item, int count, IPurchaseArgs purchase)
    {
        Log.InfoFormat("Add Consumable Items Internal '{0}' {1}", item.itemID, count);
        if (!item.autoconsumeOnPurchase)
        {
            // Added as a long and clamped, so a sum beyond int.MaxValue stops there instead of
            // turning negative.
            DataOf(item).SetCount(int.CreateSaturating((long)DataOf(item).itemCount + count));
            OnItemCountChanged(item.itemID);
        }
        else if (bindings.TryGetValue(item.itemID, out var binding))
        {
            for (var i = 0; i < count; i++)
            {
                binding.ItemPurchased(item, purchase);
                OnItemConsumed(item.itemID);
            }
        }
    }

    private bool ResetUnchangedItemCounts()
    {
        var anyReset = false;
        foreach (var item in configData.GetAllItems().Where(item => item.isConsumable))
        {
            // Skips items without a record, those whose countChanged flag is set and those already
            // at the initial count. The right side may use data because it is assigned whenever
            // the left side is false.
            if (storeData?.Items.GetValueOrDefault(item.itemID) is not { countChanged: false } data
                || data.itemCount == item.InitialCount)
            {
                continue;
            }

            data.itemCount = item.InitialCount;
            anyReset = true;
            OnItemCountChanged(item.itemID);
        }

        return anyReset;
    }

    private void OnItemsReplaced(Dictionary<string, ItemData>? items, Dictionary<string, ItemData>? previous)
    {
        // Iterates over a copy, so a subscriber that changes the dictionary does not disturb the
        // loop.
        foreach (var (itemID, data) in items?.ToList() ?? [])
        {
            // Only a step from not owned to owned is announced. An item missing from the previous
            // data counts as not owned, so with no previous data each owned item is announced.
            if (data is { IsOwned: true } && previous?.GetValueOrDefault(itemID) is not { IsOwned: true })
                OnItemPurchaseSuccess(itemID);
        }
    }
}
