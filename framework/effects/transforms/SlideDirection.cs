namespace Vantor.Effects;

/// <summary>The side of the screen that an object slides in from.</summary>
public enum SlideDirection
{
    Top = 0,
    TopRight = 1,
    Right = 2,
    BottomRight = 3,
    Bottom = 4,
    BottomLeft = 5,
    Left = 6,
    TopLeft = 7,
    Custom = 8,
}
