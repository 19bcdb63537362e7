using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>Draws in the interface's manner: flat colours in a round navy outline. Its y runs downwards.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The side of the square that an icon is drawn in, whatever its size in pixels.</summary>
    private const float IconGrid = 100;

    private const float OutlineWidth = 5;

    public static Sprite Icon(int size, Action<Sketch> draw) =>
        Picture(size, size, sketch => sketch.At(0, 0, size / IconGrid, 0, draw));

    public static Sprite Picture(int width, int height, Action<Sketch> draw, Insets border = default) =>
        Sprite.Draw(width, height, canvas => draw(new Sketch(canvas)), border);

    public Sketch Fill(Figure figure, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawPath(figure.Path, paint);
        return this;
    }

    public Sketch Line(Figure figure, Color color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(figure.Path, paint);
        return this;
    }

    /// <summary>Fills a figure with a colour that fades to nothing at a distance from a point.</summary>
    public Sketch Glow(Figure figure, Color color, float x, float y, float solidRadius, float radius)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color.ToSkia(), color.WithAlpha(0).ToSkia()], [solidRadius / radius, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(figure.Path, paint);
        return this;
    }

    /// <summary>An outlined line.</summary>
    public Sketch Bold(Figure figure, Color color, float width, float outline = OutlineWidth) =>
        Line(figure, Tone.Ink, width + 2 * outline).Line(figure, color, width);

    /// <summary>An outlined figure with a shaded lower edge.</summary>
    public Sketch Solid(Figure figure, Tone tone, float depth = 6, float outline = OutlineWidth) =>
        Line(figure, Tone.Ink, 2 * outline)
            .Fill(figure, tone.Shade)
            .Within(figure, inside => inside.At(0, -depth, 1, 0, raised => raised.Fill(figure, tone.Face)));

    public Sketch Within(Figure clip, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(clip.Path, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>Draws with the origin moved to a point, scaled, and turned clockwise.</summary>
    public Sketch At(float x, float y, float scale, float degrees, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        draw(this);
        return this;
    }

    /// <summary>Draws an icon as a part of a larger picture, centred on a point.</summary>
    public Sketch Stamp(Action<Sketch> icon, float x, float y, float size, float degrees = 0) =>
        At(x, y, size / IconGrid, degrees, placed => placed.At(-IconGrid / 2, -IconGrid / 2, 1, 0, icon));

    /// <summary>Draws the same thing several times, evenly turned about the middle of an icon.</summary>
    public Sketch Around(int times, Action<Sketch> draw, float firstDegrees = 0)
    {
        for (var i = 0; i < times; i++)
            Stamp(draw, IconGrid / 2, IconGrid / 2, IconGrid, firstDegrees + 360f * i / times);
        return this;
    }
}
