using Vantor;

namespace MirtalStore.Config;

/// <summary>The node "storeConfig": the currencies and the items.</summary>
public sealed class StoreConfig : ConfigNode
{
    public const string ConfigKey = "storeConfig";
    public const string DefaultNodeFileName = "Store Config";

    public string? defaultCurrency;

    /// <summary>Saves the store's container after every change.</summary>
    public bool enableAggresiveSaving = true;

    public List<Currency>? currencies;
    public List<StoreItem>? storeItems;

    public override string Key => ConfigKey;
}
