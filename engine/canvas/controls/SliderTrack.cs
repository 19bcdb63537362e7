namespace Kessa;

/// <summary>A slider's geometry: how its fill and handle show a fraction, and which one the pointer means.</summary>
public readonly record struct SliderTrack(RectTransform? Fill, RectTransform? Handle, SliderDirection Direction)
{
    /// <summary>0 for x, 1 for y.</summary>
    public int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    public bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>The fraction read back from the fill or else the handle.</summary>
    public float? ShownFraction => FilledImage?.FillAmount
        ?? (IsReversed ? 1 - (Fill ?? Handle)?.AnchorMin[Axis] : (Fill ?? Handle)?.AnchorMax[Axis]);

    private UIImage? FilledImage => Fill?.Owner.Get<UIImage>() is { Kind: ImageKind.Filled } image ? image : null;

    public void Show(float fraction)
    {
        var at = IsReversed ? 1 - fraction : fraction;
        if (FilledImage is { } image)
        {
            image.FillAmount = fraction;
            Span(Fill, 0, 1);
        }
        else
        {
            Span(Fill, IsReversed ? at : 0, IsReversed ? 1 : at);
        }

        Span(Handle, at, at);
    }

    /// <summary>Where in the handle a screen point lies; nothing if it is beside the handle.</summary>
    public Vector2? GripAt(Vector2 screen) =>
        Handle is not null && Handle.ContainsScreenPoint(screen) ? Handle.ScreenToLocal(screen) : null;

    /// <summary>The fraction that puts the handle's grip under a screen point; nothing if there is no track.</summary>
    public float? FractionAt(Vector2 screen, Vector2 grip)
    {
        if ((Handle?.Parent ?? Fill?.Parent) is not { } track || track.Size[Axis] <= 0)
            return null;
        var along = Maths.Clamp01((track.ScreenToLocal(screen) - grip - track.Rect.Min)[Axis] / track.Size[Axis]);
        return IsReversed ? 1 - along : along;
    }

    /// <summary>1 for a move that raises the value, -1 for one that lowers it, 0 for one across the track.</summary>
    public int SignOf(MoveDirection move) => (IsReversed ? -1 : 1) * (Axis, move) switch
    {
        (0, MoveDirection.Right) or (1, MoveDirection.Up) => 1,
        (0, MoveDirection.Left) or (1, MoveDirection.Down) => -1,
        _ => 0,
    };

    private void Span(RectTransform? rect, float from, float to)
    {
        rect?.AnchorMin = Vector2.Zero.WithElement(Axis, from);
        rect?.AnchorMax = Vector2.One.WithElement(Axis, to);
    }
}
