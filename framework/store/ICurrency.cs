namespace Vantor.Store;

/// <summary>A currency as callers see it.</summary>
public interface ICurrency
{
    string CurrencyID { get; }

    string? CurrencyNameLocaleKey { get; }

    string? CurrencyPriceFormatLocaleKey { get; }

    /// <summary>
    /// A consumable currency is spent; any other only grows, and unlocks the items whose cost it reaches.
    /// </summary>
    bool IsConsumable { get; }
}
