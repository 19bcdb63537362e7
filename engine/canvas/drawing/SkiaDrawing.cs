/*
 * Lets Skia draw straight into a texture's own pixel memory, so nothing is copied back afterwards.
 * Draw makes a new texture or sprite whose content comes from Paint, which can also be called on
 * an existing texture.
 */
using SkiaSharp;

namespace Kessa;

/// <summary>Makes textures and sprites from vector drawings, whose origin is at the top left.</summary>
public static class SkiaDrawing
{
    extension(Texture)
    {
        public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
            new(width, height, texture => texture.Paint(draw)) { Repeats = repeats, Mipmapped = true };
    }

    extension(Sprite)
    {
        public static Sprite Draw(int width, int height, Action<SKCanvas> draw, Insets border = default) =>
            new(Texture.Draw(width, height, draw), border);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Draws over what a texture holds.</summary>
    internal static unsafe void Paint(this Texture texture, Action<SKCanvas> draw)
    {
        var colors = texture.Format == TextureFormat.Alpha ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        var format = new SKImageInfo(texture.Width, texture.Height, colors, SKAlphaType.Premul);
        // The surface holds a bare address, so the pixels must stay pinned until it is disposed at
        // the end of this block. The callback must not keep the canvas.
        fixed (byte* pixels = texture.Pixels)
        {
            using var surface = SKSurface.Create(format, (nint)pixels);
            draw(surface.Canvas);
        }

        texture.MarkChanged();
    }
}
