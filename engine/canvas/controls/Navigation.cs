namespace Kessa;

/// <summary>How the arrow keys lead from a control to the next.</summary>
public enum Navigation
{
    /// <summary>They neither reach nor leave it, and a press does not select it.</summary>
    None,
    Automatic,
}
