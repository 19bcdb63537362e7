namespace Kessa;

/// <summary>
/// Draws laid-out text from the atlas. Text at rest gets glyphs of its exact size on whole real pixels; text that is
/// scaled or turned gets the nearest of a few sizes, so that a tween does not draw new glyphs every frame.
/// </summary>
internal readonly struct GlyphPen
{
    private const float SizesPerDoubling = 2;
    private const float SmallestStep = -3;

    /// <summary>Pixels to the em that the sizes count from on a canvas in the world.</summary>
    private const float WorldPixelSize = 48;

    /// <summary>Below this many pixels to the em, whole pixels would space the letters unevenly.</summary>
    private const float FinePixelSize = 48;

    private readonly UiPainter painter;
    private readonly TextLayout layout;
    private readonly float pixelSize;
    private readonly float pixelsPerUnit;
    private readonly bool snaps;

    /// <summary>From the text's pivot to the nearest real pixel's corner, in pixels.</summary>
    private readonly Vector2 toGrid;

    public GlyphPen(UiPainter painter, TextLayout layout)
    {
        this.painter = painter;
        this.layout = layout;
        var pivot = painter.ToScreen(Vector2.Zero);
        var em = layout.FontSize * Screen.PixelScale;
        var right = (painter.ToScreen(Vector2.UnitX) - pivot) * em;
        var up = (painter.ToScreen(Vector2.UnitY) - pivot) * em;

        var resting = painter.CanvasPixelScale > 0 ? layout.FontSize * painter.CanvasPixelScale : WorldPixelSize;
        var step = MathF.Round(MathF.Log2(Math.Max(right.Length(), up.Length()) / resting) * SizesPerDoubling);
        var magnification = float.Exp2(Math.Max(step, SmallestStep) / SizesPerDoubling);
        pixelSize = Math.Min(resting * magnification, GlyphAtlas.MaxPixelSize);
        pixelsPerUnit = pixelSize / layout.FontSize;
        snaps = (right / pixelSize - Vector2.UnitX).Length() + (up / pixelSize - Vector2.UnitY).Length() < 0.002f;
        toGrid = Vector2.Round(pivot * Screen.PixelScale) - pivot * Screen.PixelScale;
    }

    /// <summary>Draws the letters, in a colour that their tags may override.</summary>
    public void DrawLetters(Color color) => Draw(color, growth: 0, Vector2.Zero, obeysTags: true);

    /// <summary>Draws the letters' shapes in one colour, grown on every side and moved, both in ems.</summary>
    public void DrawSilhouette(Color color, float growth, Vector2 offset) =>
        Draw(color, growth, offset, obeysTags: false);

    private void Draw(Color color, float growth, Vector2 offset, bool obeysTags)
    {
        if (!painter.IsVisible(color))
            return;
        foreach (ref readonly var letter in layout.VisibleLetters)
        {
            if (letter.Glyph is not { Height: > 0 } glyph)
                continue;
            var (pen, phase) = Place(letter.Pen * pixelsPerUnit, offset * pixelSize);
            var weight = (letter.Style & FontStyle.Bold) == 0 ? 0 : Glyph.BoldGrowth;
            var isItalic = (letter.Style & FontStyle.Italic) != 0;
            var image = GlyphAtlas.ImageOf(new GlyphLook(glyph, pixelSize, growth + weight, isItalic, phase));
            var rect = new Rect((pen + image.Pixels.Min) / pixelsPerUnit, (pen + image.Pixels.Max) / pixelsPerUnit);
            var ink = obeysTags && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            painter.Quad(rect, ink, image.Page, image.Uv);
        }
    }

    private (Vector2 Pen, float Phase) Place(Vector2 pen, Vector2 offset)
    {
        if (!snaps)
            return (pen + offset, 0);
        var phases = pixelSize < FinePixelSize ? 4 : 1;
        var x = MathF.Round(pen.X * phases) / phases;
        var whole = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
        return (whole + Vector2.Round(offset) + toGrid, x - whole.X);
    }
}
