using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>A flat shape for a <see cref="Sketch"/>; a text is read as SVG path data.</summary>
internal readonly record struct Figure(SKPath Path)
{
    public static implicit operator Figure(string pathData) => new(SKPath.ParseSvgPathData(pathData));

    public static Figure operator +(Figure left, Figure right) => new(left.Path.Op(right.Path, SKPathOp.Union));

    public static Figure operator -(Figure left, Figure right) => new(left.Path.Op(right.Path, SKPathOp.Difference));

    public static Figure Circle(float x, float y, float radius) => Built(path => path.AddCircle(x, y, radius));

    public static Figure Box(float left, float top, float width, float height, float radius) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    /// <summary>Corners around a point, clockwise from the top, at each of the radii in turn: a star, a cog.</summary>
    public static Figure Radial(float x, float y, int repeats, params float[] radii) => Built(path =>
    {
        var corners = new SKPoint[repeats * radii.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / corners.Length);
            var radius = radii[i % radii.Length];
            corners[i] = new SKPoint(x + sin * radius, y - cos * radius);
        }

        path.AddPoly(corners, true);
    });

    private static Figure Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Figure(builder.Detach());
    }
}
