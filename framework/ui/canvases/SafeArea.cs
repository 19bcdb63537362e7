namespace Vantor.UI;

/// <summary>
/// How a canvas is padded so that its windows keep the shape they were designed for, in canvas units.
/// </summary>
/// <param name="IsShrank">Whether the screen is more elongated than the design.</param>
/// <param name="ScalerExtension">What is added to the reference resolution.</param>
public readonly record struct SafeArea(
    bool IsShrank, Vector2 ScalerExtension, float Left = 0, float Right = 0, float Top = 0, float Bottom = 0);
