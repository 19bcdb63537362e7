/*
 * Draws a canvas rectangle as a sprite or a plain colour. Draw picks the texture, then leaves the
 * quads to DrawPart, which makes one, whole or cut short, or to DrawSliced, which makes up to
 * nine. Lengths taken from sprite pixels pass through UnitsPerPixel, in SetNativeSize as in
 * slicing, so that both follow the canvas's scaler.
 */
namespace Kessa;

/// <summary>Shows a sprite in its rectangle or, with none, a plain colour.</summary>
public sealed class UIImage : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageKind Kind { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scales a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Shown in place of the sprite while a control is in some state.</summary>
    internal Sprite? StateSprite { get; set; }

    /// <summary>
    /// Without a scaler above, the division gives null and the factor is 1; a scaler with 50
    /// reference pixels per unit gives 50 / 100 = 0.5.
    /// </summary>
    private float UnitsPerPixel =>
        Owner.GetInParents<CanvasScaler>()?.ReferencePixelsPerUnit / Sprite.PixelsPerUnit ?? 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        // SizeDelta is the whole size only while the anchors coincide, so they are joined first.
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size * UnitsPerPixel;
    }

    protected override void Draw(UiPainter painter)
    {
        if (!painter.IsVisible(Color))
            return;
        var sprite = StateSprite ?? Sprite;
        var texture = sprite?.Texture ?? UiPainter.White;
        // A sliced image with no sprite has no border to cut by and falls through to one whole
        // white quad.
        if (Kind == ImageKind.Sliced && sprite is not null)
            DrawSliced(painter, sprite);
        else if (Kind != ImageKind.Filled)
            DrawPart(painter, texture, Vector2.One);
        else
            DrawPart(painter, texture, FillMethod == FillMethod.Horizontal ? new(FillAmount, 1) : new(1, FillAmount));
    }

    /// <summary>
    /// Cuts frame and texture at the same fraction, so a partial fill uncovers the picture rather
    /// than squeezing it.
    /// </summary>
    private void DrawPart(UiPainter painter, Texture texture, Vector2 part)
    {
        var (frame, uv) = (Rect.Rect, UiPainter.WholeTexture);
        painter.Quad(frame with { Max = frame.PointAt(part) }, Color, texture, uv with { Max = uv.PointAt(part) });
    }

    private void DrawSliced(UiPainter painter, Sprite sprite)
    {
        var (outer, border) = (Rect.Rect, sprite.Border);
        // An empty side over a zero border would make the division below 0 / 0, which is NaN.
        if (outer.Width <= 0 || outer.Height <= 0)
            return;

        // Corners that do not fit shrink on both axes, so that round ones stay round.
        var room = outer.Size / (border.LowerLeft + border.UpperRight);
        // A frame 30 wide with borders of 20 and 20 has room 0.75, so at scale 1 each is drawn 15
        // wide and the middle closes up. A zero border makes room infinite, which leaves the other
        // limits to decide.
        var inner = border.Shrink(outer, Math.Min(BorderScale * UnitsPerPixel, Math.Min(room.X, room.Y)));
        var whole = UiPainter.WholeTexture;
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        // These cuts ignore the drawn scale: a border of 8 on a sprite 32 wide is always cut at
        // 0.25.
        ReadOnlySpan<Vector2> uvs =
        [
            whole.Min,
            whole.PointAt(border.LowerLeft / sprite.Size),
            whole.PointAt(Vector2.One - border.UpperRight / sprite.Size),
            whole.Max,
        ];
        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 4 is row 1, column 1: the centre, which would draw nothing visible for a hollow
            // sprite.
            if (cell != 4 || !sprite.IsHollow)
                painter.Quad(Cell(cuts, cell), Color, sprite.Texture, Cell(uvs, cell));
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
        {
            var (row, column) = Math.DivRem(cell, 3);
            return new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
        }
    }
}
