namespace Kessa;

/// <summary>A picture for the canvas. Its border, in pixels, is what a sliced image does not stretch.</summary>
public sealed class Sprite(Texture texture, Insets border = default)
{
    /// <summary>On a canvas with this many reference pixels per unit, a sprite's pixel is one canvas unit.</summary>
    public const float PixelsPerUnit = 100;

    public Texture Texture => texture;

    public Insets Border => border;

    public Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>Whether it is a frame with nothing inside its border.</summary>
    internal bool IsHollow { get; } = border != default && IsClearWithin(texture, border);

    private static bool IsClearWithin(Texture texture, Insets border)
    {
        var length = Math.Max(0, (int)(texture.Width - border.Left - border.Right));
        var bytes = Texture.BytesPerPixel(texture.Format);
        for (var row = (int)border.Top; row < texture.Height - border.Bottom; row++)
        {
            var start = row * texture.Width + (int)border.Left;
            if (texture.Pixels.AsSpan(start * bytes, length * bytes).ContainsAnyExcept((byte)0))
                return false;
        }

        return length > 0 && border.Top + border.Bottom < texture.Height;
    }
}
