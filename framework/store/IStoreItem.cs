namespace Vantor.Store;

/// <summary>An item as callers see it.</summary>
public interface IStoreItem
{
    string ItemID { get; }

    string? ItemNameLocaleKey { get; }

    string? ItemDescriptionLocaleKey { get; }

    /// <summary>A consumable item has a count; any other is owned or not.</summary>
    bool IsConsumable { get; }

    /// <summary>Whether a consumable item's units are used up as soon as they are added.</summary>
    bool AutoconsumeOnPurchase { get; }

    /// <summary>The items that are granted with this one.</summary>
    List<string> DependentItemIDs { get; }

    /// <summary>The configured cost; 0 when there is none.</summary>
    int GetCurrencyCost(string currencyID);

    /// <summary>0 for an item that is not granted with this one.</summary>
    int GetDependentItemCount(string itemId);
}
