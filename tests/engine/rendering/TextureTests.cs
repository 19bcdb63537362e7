/*
 * Checks that a texture gives up its pixels only if it has a drawing to make them from again.
 */
using SkiaSharp;

namespace Kessa.Tests;

public class TextureTests
{
    [Fact]
    public void A_drawn_texture_lets_go_of_its_pixels_and_draws_the_same_again_unchanged()
    {
        var drawings = 0;
        var texture = Texture.Draw(8, 4, canvas =>
        {
            drawings++;
            canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Red });
        });
        var drawn = texture.Pixels.ToArray();
        var version = texture.Version;

        texture.ReleasePixels();

        Assert.Equal(drawn, texture.Pixels);
        Assert.Equal((2, version), (drawings, texture.Version));
        // Bytes 12 to 19 are the fourth and fifth pixels of the top row, on either side of the red
        // square's edge: opaque red, then transparent.
        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0], texture.Pixels.AsSpan(12, 8).ToArray());
    }

    [Fact]
    public void A_texture_of_given_pixels_keeps_them()
    {
        var pixels = new byte[] { 1, 2, 3, 4 };
        var texture = new Texture(1, 1, pixels);

        texture.ReleasePixels();

        Assert.Same(pixels, texture.Pixels);
    }
}
