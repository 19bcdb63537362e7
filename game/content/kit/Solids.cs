namespace Tarnwick.Content;

/// <summary>The white solids that every model is put together from, each centred on the origin. Sizes are in metres.</summary>
public static class Solids
{
    /// <summary>A box; a bevel cuts its edges so that they catch the light.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0) => Extrusion.Of(
        bevel > 0 ? Outlines.RoundedRectangle(width, height, bevel * 1.01f, cornerSteps: 1) : Outlines.Rectangle(width, height),
        depth,
        bevel);

    /// <summary>An outline in the xy plane, given thickness along z.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0) =>
        Extrusion.Of(outline, depth, bevel);

    /// <summary>A single face in the xy plane that looks towards -z, as a player standing behind the origin sees it.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline) => Extrusion.Cap(outline, z: 0, facing: -1);

    /// <summary>A profile of (radius, y), listed from the bottom up on the outside, turned about the y axis.</summary>
    /// <param name="smooth">Whether it is shaded round, and not in facets, on the way about the axis.</param>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 12, bool smooth = false) => new(builder =>
    {
        for (var ring = 1; ring < profile.Count; ring++)
        {
            var (low, high) = (profile[ring - 1], profile[ring]);
            var slope = new Vector2(high.Y - low.Y, low.X - high.X);
            for (var side = 0; side < sides; side++)
            {
                builder.AddFan(Corner(low, side), Corner(high, side), Corner(high, side + 1), Corner(low, side + 1));

                Vertex Corner(Vector2 point, int step) => new(
                    Around(point, step % sides), Around(slope, smooth ? step : side + 0.5f).Normalized, Color.White);
            }
        }

        Vector3 Around(Vector2 point, float step)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / sides);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }
    });

    /// <summary>Upright, about the y axis.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0, bool smooth = false)
    {
        var top = height / 2;
        var profile = Outlines.Of(
            (0, -top), (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top), (0, top));
        return Lathe([.. profile.Distinct()], sides, smooth);
    }

    /// <summary>Upright, about the y axis; blunt when the top has a radius.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0, bool smooth = false)
    {
        var profile = Outlines.Of((0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));
        return Lathe([.. profile.Distinct()], sides, smooth);
    }

    public static Shape Ball(float radius, int sides = 10, bool smooth = false)
    {
        var ball = Lathe([.. Outlines.Arc(radius, -90, 90, Math.Max(sides / 2, 2))], sides);
        return smooth ? ball.Mapped(vertex => vertex with { Normal = vertex.Position.Normalized }) : ball;
    }

    /// <summary>Lying flat, about the y axis.</summary>
    public static Shape Ring(float radius, float tubeRadius, int sides = 16, int tubeSides = 6, bool smooth = false) =>
        Lathe([.. Outlines.Arc(tubeRadius, -90, 270, tubeSides).Select(point => point + new Vector2(radius, 0))], sides, smooth);

    /// <summary>A pole from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides)
            .Turned(Quaternion.LookRotation(to - from) * Quaternion.Euler(90, 0, 0))
            .At((from + to) / 2);
}
