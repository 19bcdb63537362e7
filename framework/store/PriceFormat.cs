namespace Vantor.Store;

/// <summary>How a price is written.</summary>
public enum PriceFormat
{
    /// <summary>The bare number.</summary>
    Raw = 0,

    /// <summary>The number in the currency's price format.</summary>
    Name = 1,

    /// <summary>Not supported: written as <see cref="Name"/>, with an error.</summary>
    Symbol = 2,
}
