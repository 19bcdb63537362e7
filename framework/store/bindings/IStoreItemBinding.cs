using MirtalStore.Config;

namespace MirtalStore.Bindings;

/// <summary>Code that the configuration ties to an item by its class name.</summary>
public interface IStoreItemBinding
{
    /// <summary>A non-consumable item was granted, or one unit of a consumable one was used up.</summary>
    void ItemPurchased(StoreItem item, IPurchaseArgs purchase);

    void Bind(StoreItem item);

    void Unbind(StoreItem item);
}
