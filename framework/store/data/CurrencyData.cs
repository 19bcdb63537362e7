using Vantor;
using Vantor.Data;

namespace MirtalStore;

/// <summary>What is stored about one currency: its balance, and whether that has ever been set.</summary>
internal sealed class CurrencyData
{
    public const string CountPostfix = "LongCount";
    public const string UsedPostfix = "_WasUsed";
    public const string LegacyCountPostfix = "Count";

    /// <summary>Loads the currency, taking over the 32-bit balance of older versions if there is one.</summary>
    public CurrencyData(IDataService data, string currencyID, long initialAmount, string containerKey)
    {
        var predatesUsedFlag = data.ContainsPropertyKey(currencyID + CountPostfix)
            && !data.ContainsPropertyKey(currencyID + UsedPostfix);
        Used = data.GetProperty(currencyID + UsedPostfix, predatesUsedFlag, containerKey);

        var startingAmount = initialAmount;
        if (data.GetPropertyValueType(currencyID + LegacyCountPostfix) == typeof(int))
        {
            LegacyKey = currencyID + LegacyCountPostfix;
            long legacy = data.GetProperty(LegacyKey, 0, containerKey).Value;

            // A negative balance had wrapped around. This comes out one short, as it always has.
            startingAmount = legacy < 0 ? legacy + uint.MaxValue : legacy;
        }

        Count = data.GetProperty(currencyID + CountPostfix, startingAmount, containerKey);
        if (Used.Value)
            return;

        Count.Value = startingAmount;
        Used.Value = LegacyKey is not null;
    }

    public SmartProperty<long> Count { get; }

    /// <summary>Until this is set, the balance follows the configured initial amount.</summary>
    public SmartProperty<bool> Used { get; }

    public string? LegacyKey { get; }

    /// <summary>
    /// The flag goes first: a change of the count saves, and a count saved without it would be reset.
    /// </summary>
    public void Set(long count)
    {
        Used.Value = true;
        Count.Value = count;
    }
}
