using System.Globalization;
using MirtalStore.Config;
using Vantor;

namespace MirtalStore.Bindings;

/// <summary>Makes an item pay out the amount "count" of the currency "currency".</summary>
public sealed class CurrencyPackItemBinding : IStoreItemBinding
{
    private const string CurrencyIdParamName = "currency";
    private const string CurrencyCountParamName = "count";

    private StoreItem? boundItem;
    private int boundCount;

    public string CurrencyID { get; private set; } = "";

    public int Count =>
        boundItem is null ? 0 : Parse(RemoteOverrides.ParameterOf(boundItem, CurrencyCountParamName, "")) ?? boundCount;

    public void Bind(StoreItem item)
    {
        boundItem = item;
        CurrencyID = item.FindParameter(CurrencyIdParamName)?.value ?? "";
        if (CurrencyID.Length == 0)
            Reject(item, CurrencyIdParamName);

        if (item.FindParameter(CurrencyCountParamName) is not { } parameter)
            return;
        if (Parse(parameter.value) is { } count)
            boundCount = count;
        else
            Reject(item, CurrencyCountParamName);
    }

    public void ItemPurchased(StoreItem item, IPurchaseArgs purchase) => Core.Store?.AddCurrency(CurrencyID, Count);

    public void Unbind(StoreItem item)
    {
    }

    private static int? Parse(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void Reject(StoreItem item, string parameter) => Exceptions.Throw(
        new ArgumentException($"Missing or misformated binding parameter '{parameter}' for item '{item.itemID}'"));
}
