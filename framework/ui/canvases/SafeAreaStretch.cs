namespace Vantor.UI;

/// <summary>
/// Lets a part of a window, such as its background, reach beyond the safe area to the screen's edges.
/// </summary>
public sealed class SafeAreaStretch : Component
{
    /// <summary>Reaches a little further, so that rounding leaves no gap.</summary>
    public bool AlwaysAddSmallPadding { get; init; } = true;

    public float SmallPadding { get; init; } = 2;

    public bool StretchToTheRight { get; init; } = true;

    public bool StretchToTheLeft { get; init; } = true;

    public bool StretchToTheTop { get; init; } = true;

    public bool StretchToTheBottom { get; init; } = true;

    public void Apply(Window window)
    {
        var area = Core.UI is { IsShrankToSafeArea: true } ui
            ? CanvasUtility.CalculateSafeArea(window.AlternativeCanvas, ui.Camera)
            : default;
        Owner.Stretch(new Insets(
            Left: -Reach(StretchToTheLeft, area.Left),
            Bottom: -Reach(StretchToTheBottom, area.Bottom),
            Right: -Reach(StretchToTheRight, area.Right),
            Top: -Reach(StretchToTheTop, area.Top)));
    }

    private float Reach(bool stretches, float inset) =>
        stretches ? inset + (AlwaysAddSmallPadding ? SmallPadding : 0) : 0;
}
