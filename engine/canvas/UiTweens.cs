namespace Kessa;

/// <summary>Tweens of rectangles, graphics and groups. Each has the component it is called on as its target.</summary>
public static class UiTweens
{
    private static readonly TweenChannel anchoredPosition = TweenChannel.Of<RectTransform>(
        self => self.AnchoredPosition.AsVector4(), (self, value) => self.AnchoredPosition = value.AsVector2());

    private static readonly TweenChannel anchoredY = Scalar<RectTransform>(
        self => self.AnchoredPosition.Y, (self, y) => self.AnchoredPosition = self.AnchoredPosition with { Y = y });

    private static readonly TweenChannel sizeDelta = TweenChannel.Of<RectTransform>(
        self => self.SizeDelta.AsVector4(), (self, value) => self.SizeDelta = value.AsVector2());

    private static readonly TweenChannel color = TweenChannel.Of<Graphic>(
        self => self.Color.ToVector(), (self, value) => self.Color = Color.FromVector(value));

    private static readonly TweenChannel alpha =
        Scalar<Graphic>(self => self.Alpha, (self, value) => self.Alpha = value);

    private static readonly TweenChannel groupAlpha =
        Scalar<CanvasGroup>(self => self.Alpha, (self, value) => self.Alpha = value);

    private static readonly TweenChannel fill =
        Scalar<UIImage>(self => self.FillAmount, (self, value) => self.FillAmount = value);

    public static Tween TweenAnchoredPosition(this RectTransform self, Vector2 goal, float seconds) =>
        Tweens.Start(self, anchoredPosition, goal.AsVector4(), seconds);

    public static Tween TweenAnchoredY(this RectTransform self, float goal, float seconds) =>
        Tweens.Start(self, anchoredY, Vector4.UnitX * goal, seconds);

    public static Tween TweenSizeDelta(this RectTransform self, Vector2 goal, float seconds) =>
        Tweens.Start(self, sizeDelta, goal.AsVector4(), seconds);

    public static Tween TweenColor(this Graphic self, Color goal, float seconds) =>
        Tweens.Start(self, color, goal.ToVector(), seconds);

    public static Tween TweenAlpha(this Graphic self, float goal, float seconds) =>
        Tweens.Start(self, alpha, Vector4.UnitX * goal, seconds);

    public static Tween TweenAlpha(this CanvasGroup self, float goal, float seconds) =>
        Tweens.Start(self, groupAlpha, Vector4.UnitX * goal, seconds);

    public static Tween TweenFill(this UIImage self, float goal, float seconds) =>
        Tweens.Start(self, fill, Vector4.UnitX * goal, seconds);

    private static TweenChannel Scalar<T>(Func<T, float> read, Action<T, float> write) where T : EngineObject =>
        TweenChannel.Of<T>(self => Vector4.UnitX * read(self), (self, value) => write(self, value.X));
}
