namespace Kessa;

/// <summary>The logical screen: the same size whatever the window's, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    static Screen() => StaticState.OnReset(() => PixelScale = 1);

    public static Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to a logical one. The host keeps it current so that text is drawn crisp.</summary>
    public static float PixelScale { get; set; } = 1;
}
