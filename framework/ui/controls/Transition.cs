namespace Vantor.UI;

/// <summary>The means by which a layout asks for a control's state to be shown.</summary>
public enum Transition
{
    None = 0,
    ColorTint = 1,
    SpriteSwap = 2,
    Animation = 3,
    Effect = 4,
}
