namespace Kessa;

/// <summary>Something that a canvas draws in its object's rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private double fadeStart;
    private float fadeSeconds;

    /// <summary>Raised when its rectangle or its text has changed.</summary>
    public event Action? GeometryChanged;

    public RectTransform Rect => rect ?? Connect();

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of its <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies its colour. Controls show their state with it and leave the colour to its owner.</summary>
    public Color Tint
    {
        get
        {
            var elapsed = (float)(Time.UnscaledNow - fadeStart);
            return elapsed >= fadeSeconds ? tintTo : Color.Lerp(tintFrom, tintTo, elapsed / fadeSeconds);
        }
        set => CrossFade(value, 0);
    }

    /// <summary>Fades the <see cref="Tint"/> in real time.</summary>
    public void CrossFade(Color tint, float seconds) =>
        (tintFrom, tintTo, fadeStart, fadeSeconds) = (Tint, tint, Time.UnscaledNow, seconds);

    public void CrossFadeAlpha(float alpha, float seconds) => CrossFade(tintTo.WithAlpha(alpha), seconds);

    internal void Paint(UiPainter painter) => Draw(painter);

    protected abstract void Draw(UiPainter painter);

    protected override void OnAttached() => _ = Rect;

    protected virtual void OnRectResized() { }

    protected void NotifyGeometryChanged() => GeometryChanged?.Invoke();

    private RectTransform Connect()
    {
        rect = Owner.Rect;
        rect.Resized += () =>
        {
            if (!IsAlive)
                return;
            OnRectResized();
            NotifyGeometryChanged();
        };
        return rect;
    }
}
