namespace Tarnwick.Desktop;

/// <summary>The part of a window that shows the logical screen, in real pixels from its bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Real pixels to a logical one.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest centred picture that fits a window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        var height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    public Vector2 ToPixel(Vector2 screen) => screen / Screen.Size * new Vector2(Width, Height) + new Vector2(X, Y);
}
