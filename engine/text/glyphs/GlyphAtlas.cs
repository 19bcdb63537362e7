using SkiaSharp;

namespace Kessa;

/// <summary>One way of drawing a glyph: pixels to the em, growth in ems, and its start within a pixel.</summary>
internal readonly record struct GlyphLook(Glyph Glyph, float PixelSize, float Growth, bool IsItalic, float Phase);

/// <summary>Where a drawn glyph lies in the atlas, and the pixels it covers around the pen.</summary>
internal readonly record struct GlyphImage(Texture Page, Rect Uv, Rect Pixels);

/// <summary>White pictures of the glyphs in use, packed in rows on a few textures.</summary>
internal static class GlyphAtlas
{
    /// <summary>Larger type is drawn at this many pixels to the em and stretched.</summary>
    public const float MaxPixelSize = 256;

    /// <summary>When more pages than this are filled, the atlas starts afresh.</summary>
    internal const int PageBudget = 4;

    private const int PageSize = 1024;
    private const float ItalicSlant = 0.2f;

    private static readonly Dictionary<GlyphLook, GlyphImage> images = [];
    private static readonly List<Texture> pages = [];
    private static int pageIndex;
    private static SKPointI next;
    private static int rowHeight;

    static GlyphAtlas() => StaticState.OnReset(Clear);

    public static GlyphImage ImageOf(GlyphLook look)
    {
        if (!images.TryGetValue(look, out var image))
            images[look] = image = Rasterise(look);
        return image;
    }

    /// <summary>Forgets the sizes that tweens and resizes have left behind. No image may be in use.</summary>
    public static void Trim()
    {
        if (pageIndex >= PageBudget)
            Clear();
    }

    private static void Clear()
    {
        foreach (var page in pages)
            Array.Clear(page.Pixels);
        images.Clear();
        (pageIndex, next, rowHeight) = (0, SKPointI.Empty, 0);
    }

    private static GlyphImage Rasterise(GlyphLook look)
    {
        var size = look.PixelSize;
        var fromEms = new SKMatrix(size, look.IsItalic ? -ItalicSlant * size : 0, look.Phase, 0, size, 0, 0, 0, 1);
        using var outline = look.Glyph.Face.Outline(look.Glyph.Id, fromEms);

        // A clear pixel all round keeps filtering from reaching the neighbours.
        var growth = look.Growth * size;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, growth + 1, growth + 1), outwards: true);
        var place = Reserve(box.Size);
        var page = pages[pageIndex];
        page.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(place.Left - box.Left, place.Top - box.Top);
            canvas.DrawPath(outline, paint);
            if (growth <= 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = 2 * growth;
            canvas.DrawPath(outline, paint);
        });

        var uv = new Rect(
            new Vector2(place.Left, place.Bottom) / PageSize, new Vector2(place.Right, place.Top) / PageSize);
        return new GlyphImage(page, uv, new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    private static SKRectI Reserve(SKSizeI size)
    {
        if (next.X + size.Width > PageSize)
            (next, rowHeight) = (new SKPointI(0, next.Y + rowHeight), 0);
        if (next.Y + size.Height > PageSize)
            (pageIndex, next, rowHeight) = (pageIndex + 1, SKPointI.Empty, 0);
        if (pageIndex == pages.Count)
            pages.Add(new Texture(PageSize, PageSize, TextureFormat.Alpha));

        var place = SKRectI.Create(next, size);
        next.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return place;
    }
}
