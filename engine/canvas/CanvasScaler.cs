namespace Kessa;

/// <summary>Scales the screen canvas on its object so that a layout made for one resolution fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    private Canvas? canvas;

    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = Screen.Size;

    public ScreenMatchMode MatchMode { get; set => Change(ref field, value); }

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); }

    /// <summary>Sprites have their own size at <see cref="Sprite.PixelsPerUnit"/>, and grow with this.</summary>
    public float ReferencePixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / Vector2.Max(ReferenceResolution, Vector2.One);
        return MatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight),
        };
    }

    protected override void OnAttached()
    {
        canvas = Owner.GetOrAdd<Canvas>();
        canvas.FitToScreen();
    }

    private void Change<T>(ref T storage, T value)
    {
        storage = value;
        canvas?.FitToScreen();
    }
}
