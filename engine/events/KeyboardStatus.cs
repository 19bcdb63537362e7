namespace Kessa;

/// <summary>Whether an on-screen keyboard is still up, or how it was left.</summary>
public enum KeyboardStatus
{
    Open,
    Done,
    Canceled,

    /// <summary>It went away with neither answer.</summary>
    Closed,
}
