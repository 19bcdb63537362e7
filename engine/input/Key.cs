namespace Kessa;

/// <summary>The keys that mean something to the user interface. Escape is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held with another. Control is Command on macOS.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
