namespace MirtalStore;

/// <inheritdoc cref="IPurchaseArgs"/>
public sealed record CurrencyPurchaseArgs(bool Restored = false, bool Acknowledged = false) : IPurchaseArgs;
