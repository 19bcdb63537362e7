/*
 * Starts tweens that drive a component's property through a channel, a pair of lambdas that reads
 * and writes it as a Vector4. The channels are shared; the component goes to Tweens.Start with
 * each call. A goal must be packed just as its channel's getter packs the current value.
 */
namespace Kessa;

/// <summary>Tweens of rectangles and graphics. Each has the component it is called on as its target.</summary>
public static class UiTweens
{
    private static readonly TweenChannel anchoredPosition = TweenChannel.Of<RectTransform>(
        self => self.AnchoredPosition.AsVector4(), (self, value) => self.AnchoredPosition = value.AsVector2());

    /// <summary>
    /// The height travels in X of the vector. The setter reads the position anew and replaces only
    /// Y, so x stays free to change meanwhile: at (30, 5), a value of 12 gives (30, 12).
    /// </summary>
    private static readonly TweenChannel anchoredY = TweenChannel.Of<RectTransform>(
        self => Vector4.UnitX * self.AnchoredPosition.Y,
        (self, value) => self.AnchoredPosition = self.AnchoredPosition with { Y = value.X });

    private static readonly TweenChannel sizeDelta = TweenChannel.Of<RectTransform>(
        self => self.SizeDelta.AsVector4(), (self, value) => self.SizeDelta = value.AsVector2());

    private static readonly TweenChannel color = TweenChannel.Of<Graphic>(
        self => self.Color.ToVector(), (self, value) => self.Color = Color.FromVector(value));

    public static Tween TweenAnchoredPosition(this RectTransform self, Vector2 goal, float seconds) =>
        Tweens.Start(self, anchoredPosition, goal.AsVector4(), seconds);

    public static Tween TweenAnchoredY(this RectTransform self, float goal, float seconds) =>
        Tweens.Start(self, anchoredY, Vector4.UnitX * goal, seconds);

    public static Tween TweenSizeDelta(this RectTransform self, Vector2 goal, float seconds) =>
        Tweens.Start(self, sizeDelta, goal.AsVector4(), seconds);

    public static Tween TweenColor(this Graphic self, Color goal, float seconds) =>
        Tweens.Start(self, color, goal.ToVector(), seconds);
}
