using Vantor;

namespace MirtalStore.Config;

/// <summary>Further currencies and items for the node "storeConfig".</summary>
public sealed class StoreConfigExtension : ConfigNodeExtension
{
    public const string DefaultNodeFileName = "Store Config Extension";

    public List<Currency>? currencies;
    public List<StoreItem>? storeItems;

    public override Type ExtendedType => typeof(StoreConfig);

    public override void MergeTo(ConfigNode node)
    {
        var config = (StoreConfig)node;
        config.currencies?.AddRange(currencies ?? []);
        config.storeItems?.AddRange(storeItems ?? []);
    }
}
