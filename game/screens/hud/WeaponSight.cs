/*
 * Keeps the sight's size within its two limits and writes it to the transform as a multiple of the
 * axis. Both setters end in SetSize, which does the clamping, and the sight starts fully open.
 */
namespace Tarnwick.Gameplay;

/// <summary>One weapon's crosshair; it opens and closes along <paramref name="resizeAxis"/>.</summary>
public sealed class WeaponSight(
    UIImage[] images, RectTransform resizeableTransform, float minSize, float maxSize, Vector2 resizeAxis) : Component
{
    public float CurrentSize { get; private set; }

    public void SetSize(float size)
    {
        CurrentSize = Math.Clamp(size, minSize, maxSize);
        resizeableTransform.SizeDelta = resizeAxis * CurrentSize;
    }

    /// <summary>
    /// With limits 20 and 60, 0.25 gives 30. Lerp runs past the ends for values outside 0 to 1, and
    /// SetSize then clamps the result.
    /// </summary>
    public void SetSizeNormalized(float normalized) => SetSize(float.Lerp(minSize, maxSize, normalized));

    public void SetColor(Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    protected override void OnStart() => SetSize(maxSize);
}
