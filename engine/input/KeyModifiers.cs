namespace Kessa;

/// <summary>The keys held with another. Control is Command on macOS.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
