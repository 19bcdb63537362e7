using Vantor.Store;

namespace MirtalStore.Config;

/// <summary>An item as the configuration lists it.</summary>
public sealed class StoreItem : IStoreItem
{
    public string itemID = "";
    public string? nameLocalizedStringKey;
    public string? descriptionLocalizedStringKey;
    public bool isConsumable;
    public uint initialAmount;
    public bool autoconsumeOnPurchase;
    public List<DependentItem>? dependentItems;
    public List<ItemCurrencyCost>? itemsCurrencyCosts;
    public string? bindingClassName;
    public List<BindingParameter>? bindingParameters;

    public string ItemID => itemID;

    public string? ItemNameLocaleKey => nameLocalizedStringKey;

    public string? ItemDescriptionLocaleKey => descriptionLocalizedStringKey;

    public bool IsConsumable => isConsumable;

    public bool AutoconsumeOnPurchase => autoconsumeOnPurchase;

    public List<string> DependentItemIDs => dependentItems?.ConvertAll(each => each.itemID) ?? [];

    internal int InitialCount => int.CreateSaturating(initialAmount);

    public int GetCurrencyCost(string currencyID) => FindCost(currencyID)?.cost ?? 0;

    public int GetDependentItemCount(string itemId) =>
        dependentItems?.Find(each => each.itemID == itemId)?.itemCount ?? 0;

    internal ItemCurrencyCost? FindCost(string currencyID) =>
        itemsCurrencyCosts?.Find(each => each.currencyID == currencyID);

    internal BindingParameter? FindParameter(string name) => bindingParameters?.Find(each => each.name == name);
}
