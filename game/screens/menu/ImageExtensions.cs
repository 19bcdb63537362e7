/*
 * Swaps an image's sprite first and resizes second, because the native size comes from the sprite.
 */
namespace Tarnwick.Menu;

internal static class ImageExtensions
{
    public static void ShowAtNativeSize(this UIImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
