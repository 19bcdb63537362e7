namespace Vantor.Store;

/// <summary>Tells of something that happened to an item.</summary>
public delegate void StoreItemEventDelegate(string? itemID);

/// <summary>Tells of something that happened to an item and a currency that it costs.</summary>
public delegate void StoreItemCurrencyEventDelegate(string itemID, string currencyID);

/// <summary>Tells a currency's new count.</summary>
public delegate void StoreCurrencyEventDelegate(string currencyID, long count);

/// <summary>Tells a currency's new count and the one before.</summary>
public delegate void StoreCurrencyChangedFromEventDelegate(string currencyID, long count, long previousCount);
