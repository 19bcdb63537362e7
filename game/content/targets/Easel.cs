using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>Paints a square picture in flat 0xRRGGBB colours. The origin is its centre, and y runs down.</summary>
internal sealed class Easel(SKCanvas canvas, SKPaint paint)
{
    /// <summary>From the centre to each edge, whatever the size in pixels.</summary>
    public const float Reach = 128;

    public static Texture Paint(int pixels, Action<Easel> picture) => Texture.Draw(pixels, pixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Scale(pixels / (2 * Reach));
        canvas.Translate(Reach, Reach);
        picture(new Easel(canvas, paint));
    });

    public Easel Ground(uint rgb) => Box(rgb, -Reach, -Reach, 2 * Reach, 2 * Reach);

    public Easel Box(uint rgb, float left, float top, float width, float height, float rounding = 0)
    {
        canvas.DrawRoundRect(left, top, width, height, rounding, rounding, Brush(rgb));
        return this;
    }

    public Easel Disc(uint rgb, float x, float y, float radius) => Oval(rgb, x, y, radius, radius);

    public Easel Oval(uint rgb, float x, float y, float halfWidth, float halfHeight)
    {
        canvas.DrawOval(x, y, halfWidth, halfHeight, Brush(rgb));
        return this;
    }

    /// <param name="path">SVG path data.</param>
    public Easel Fill(uint rgb, string path) => Draw(path, Brush(rgb));

    /// <inheritdoc cref="Fill"/>
    public Easel Line(uint rgb, float width, string path) => Draw(path, Brush(rgb, width));

    /// <summary>Paints a motif, and again in mirror image.</summary>
    public Easel Mirrored(Action<Easel> motif) => Repeat(2, motif, () => canvas.Scale(-1, 1));

    /// <summary>Paints a motif several times, evenly turned about the centre.</summary>
    public Easel Around(int count, Action<Easel> motif) =>
        Repeat(count, motif, () => canvas.RotateDegrees(360f / count));

    /// <summary>Paints a motif several times, each a step further on.</summary>
    public Easel Row(int count, float stepX, float stepY, Action<Easel> motif) =>
        Repeat(count, motif, () => canvas.Translate(stepX, stepY));

    private Easel Repeat(int count, Action<Easel> motif, Action moveOn)
    {
        canvas.Save();
        for (var i = 0; i < count; i++)
        {
            motif(this);
            moveOn();
        }

        canvas.Restore();
        return this;
    }

    private Easel Draw(string pathData, SKPaint brush)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, brush);
        return this;
    }

    private SKPaint Brush(uint rgb, float lineWidth = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Color.Hex(rgb).ToSkia(), lineWidth > 0, lineWidth);
        return paint;
    }
}
