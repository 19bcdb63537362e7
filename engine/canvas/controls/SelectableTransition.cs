namespace Kessa;

/// <summary>The means by which a control shows its state.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
    SpriteSwap,

    /// <summary>Sets the trigger named as the state on its object's animator.</summary>
    Animation,
}
