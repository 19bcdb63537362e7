namespace Kessa;

/// <summary>How a canvas is scaled to a screen of another shape than its reference.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
