namespace Kessa;

/// <summary>How the shown part of a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,
}
