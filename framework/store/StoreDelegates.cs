namespace Vantor.Store;

public delegate void StoreItemEventDelegate(string? itemID);

public delegate void StoreItemCurrencyEventDelegate(string itemID, string currencyID);

public delegate void StoreCurrencyEventDelegate(string currencyID, long count);

public delegate void StoreCurrencyChangedFromEventDelegate(string currencyID, long count, long previousCount);
