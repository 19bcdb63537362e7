/*
 * Reads and changes balances, with definitions from configData and counts from storeData. Setting,
 * adding and TryReduceCurrency go through TrySetCurrencyCount, which checks the definition and the
 * container and triggers the unlocks of non-consumable currencies. TrySpendCurrency bypasses it
 * and writes the balance directly. Both reducing methods save on success.
 */
using MirtalStore.Config;
using Vantor;
using Vantor.Store;

namespace MirtalStore;

// Balances.
public partial class StoreService
{
    /// <summary>
    /// Being below 0, it makes Covers refuse even a price of 0 in an unknown currency.
    /// </summary>
    private const long NoBalance = -1;

    private Currency? defaultCurrency;

    // What is asked before start-up is not kept, since there is no configuration yet.
    public ICurrency DefaultCurrency =>
        storeData is null ? configData.DefaultCurrency : defaultCurrency ??= configData.DefaultCurrency;

    public ICurrency? GetCurrency(string currencyID) => configData.GetCurrency(currencyID);

    public bool IsCurrencyConsumable(string currencyID) => configData.IsCurrencyConsumable(currencyID);

    public List<string> GetAllCurrencyIDs() => configData.GetAllCurrencyIDs();

    public long GetCurrencyCount() => GetCurrencyCount(DefaultCurrency.CurrencyID);

    public long GetCurrencyCount(string currencyID) => FindCurrencyData(currencyID)?.Count.Value ?? NoBalance;

    public void SetCurrencyCount(long count) => SetCurrencyCount(DefaultCurrency.CurrencyID, count);

    public void SetCurrencyCount(string currencyID, long count) => TrySetCurrencyCount(currencyID, count);

    public void AddCurrency(long amount)
    {
        if (CheckDefaultCurrency())
            AddCurrency(DefaultCurrency.CurrencyID, amount);
    }

    /// <summary>
    /// The sum is formed in 128 bits and clamped, so long.MaxValue plus 1 stays at long.MaxValue
    /// instead of wrapping. An unknown currency enters as -1, but TrySetCurrencyCount then refuses
    /// the result.
    /// </summary>
    public void AddCurrency(string currencyID, long amount) =>
        SetCurrencyCount(currencyID, long.CreateSaturating((Int128)GetCurrencyCount(currencyID) + amount));

    public bool TryReduceCurrency(long amount) =>
        CheckDefaultCurrency() && TryReduceCurrency(DefaultCurrency.CurrencyID, amount);

    public bool TryReduceCurrency(string currencyID, long amount)
    {
        // Covers turns down negative amounts, which would raise the balance, and ensures that the
        // subtraction cannot go below 0.
        if (!Covers(currencyID, amount) || !TrySetCurrencyCount(currencyID, GetCurrencyCount(currencyID) - amount))
            return false;

        SaveStoreData();
        return true;
    }

    /// <summary>Like <see cref="TryReduceCurrency(string, long)"/>, but asks nothing except the balance.</summary>
    public bool TrySpendCurrency(string currencyID, long amount)
    {
        if (FindCurrencyData(currencyID) is not { } currency || !Covers(currencyID, amount))
            return false;

        currency.Set(currency.Count.Value - amount);
        SaveStoreData();
        return true;
    }

    /// <summary>
    /// Null means an unknown currency or data that has not loaded; callers treat both alike.
    /// </summary>
    private CurrencyData? FindCurrencyData(string? currencyID) =>
        currencyID is null ? null : storeData?.Currencies.GetValueOrDefault(currencyID);

    /// <summary>
    /// Prices come as 128 bits so that cost times quantity cannot wrap around. No negative one is covered.
    /// </summary>
    private bool Covers(string currencyID, Int128 price) => price >= 0 && price <= GetCurrencyCount(currencyID);

    private bool CheckDefaultCurrency()
    {
        var isDefined = !string.IsNullOrEmpty(DefaultCurrency.CurrencyID);
        if (!isDefined)
            Log.Error("Default Currency is undefined");
        return isDefined;
    }

    private bool TrySetCurrencyCount(string currencyID, long count)
    {
        // The currency must be both configured and present in the player's data.
        if (!configData.IsCurrencyDefined(currencyID) || FindCurrencyData(currencyID) is not { } currency)
        {
            Log.ErrorFormat("Undefined currency '{0}'", currencyID);
            return false;
        }

        if (!CheckContainerReady($"set count of currency '{currencyID}'"))
            return false;

        // The unlocks run before the new count is stored, so the count is passed along:
        // GetCurrencyCount would still return the old one.
        if (!IsCurrencyConsumable(currencyID))
            UnlockItemsReachedBy(currencyID, count);
        currency.Set(count);
        return true;
    }

    private void ResetUnusedCurrencies()
    {
        foreach (var currency in configData.GetAllCurrencies())
        {
            // A balance whose Used flag is set is left alone; the others take the initial amount
            // that RemoteOverrides gives.
            if (FindCurrencyData(currency.currencyID) is { Used.Value: false } data)
                data.Count.Value = RemoteOverrides.InitialAmountOf(currency);
        }
    }
}
