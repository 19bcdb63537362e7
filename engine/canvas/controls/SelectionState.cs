namespace Kessa;

/// <summary>How a control looks.</summary>
public enum SelectionState
{
    Normal,

    /// <summary>Under the pointer, or selected.</summary>
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The means by which a control shows its state.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
    SpriteSwap,

    /// <summary>Sets the trigger named as the state on its object's animator.</summary>
    Animation,
}

/// <summary>How the arrow keys lead from a control to the next.</summary>
public enum Navigation
{
    /// <summary>They neither reach nor leave it, and a press does not select it.</summary>
    None,
    Automatic,
}
