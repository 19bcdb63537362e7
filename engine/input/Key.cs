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
