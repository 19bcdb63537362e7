namespace Kessa;

/// <summary>
/// A rectangle hung between anchors of its parent's rectangle. Its pivot lies at the object's position, so it can be
/// moved by <see cref="AnchoredPosition"/> and by the transform alike.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    /// <summary>The point of the parent that the anchored position counts from.</summary>
    private Vector2 origin;

    /// <summary>The local position last written; the transform has another if it was moved directly.</summary>
    private Vector2 placedAt;

    private bool isAttached;

    public event Action? Resized;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => isAttached && LocalPosition != placedAt ? LocalPosition - origin : anchoredPosition;
        set => Place(value, sizeDelta);
    }

    /// <summary>How much larger it is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Place(AnchoredPosition, value); }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    public RectTransform? Parent => isAttached ? Owner.Parent?.Get<RectTransform>() : null;

    private Vector2 LocalPosition => Transform.LocalPosition.XY;

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max) => Place(min + (max - min) * Pivot, max - min);

    protected override void OnAttached()
    {
        isAttached = true;
        Place(anchoredPosition + LocalPosition, sizeDelta);
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
            Place(LocalPosition - FindOrigin(), Size - AnchorSpan);
        else
            Reflow();
    }

    private void Change(ref Vector2 storage, Vector2 value)
    {
        storage = value;
        Reflow();
    }

    private void Reflow() => Place(AnchoredPosition, sizeDelta);

    private Vector2 FindOrigin() => ParentRect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private void Place(Vector2 position, Vector2 delta)
    {
        anchoredPosition = position;
        sizeDelta = delta;
        if (!isAttached)
            return;

        origin = FindOrigin();
        placedAt = origin + position;
        Transform.LocalPosition = new Vector3(placedAt, Transform.LocalPosition.Z);

        var size = AnchorSpan + delta;
        var rect = new Rect(-size * Pivot, size - size * Pivot);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.Get<RectTransform>()?.Reflow();
        Guard.Run(Resized);
    }
}
