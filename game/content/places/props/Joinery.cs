namespace Tarnwick.Content.Scenery;

/// <summary>The parts that buildings are put together from. Like all props they stand on y = 0 and face -z.</summary>
internal static class Joinery
{
    public static Shape Block(float width, float height, float depth, uint color) =>
        Solids.Box(width, height, depth).At(0, height / 2, 0).Painted(color);

    /// <summary>A rectangle to lay over a wall.</summary>
    public static Shape Panel(float width, float height, uint color) =>
        Solids.Flat(Outlines.Rectangle(width, height)).At(0, height / 2, 0).Painted(color);

    public static Shape Beam(Vector3 from, Vector3 to, float radius, uint color, int sides = 4) =>
        Turning(sides, (radius, 0, color), (radius, Vector3.Distance(from, to), color))
            .Turned(Quaternion.LookRotation(to - from) * Quaternion.Euler(90, 0, 0))
            .At(from);

    /// <summary>
    /// Something turned on a lathe, from the bottom up; each ring gives the colour of the band below it.
    /// </summary>
    public static Shape Turning(int sides, params (float Radius, float Y, uint Color)[] rings) =>
        Shape.Repeat(rings.Length - 1, i => Solids
            .Lathe([new(rings[i].Radius, rings[i].Y), new(rings[i + 1].Radius, rings[i + 1].Y)], sides)
            .Painted(rings[i + 1].Color));

    /// <summary>Walls whose front has the given right half, listed from the eaves up to the ridge.</summary>
    public static Shape Walls(Vector2[] gable, float depth, uint color) =>
        Solids.Extrude([new(-gable[0].X, 0), new(gable[0].X, 0), .. BothSides(gable)], depth)
            .Painted(color)
            .Graded(0xD8D0D8, 0xFFFFFF, gable[0].Y);

    /// <summary>A roof that lies on a gable and juts out at the eaves.</summary>
    public static Shape Roof(Vector2[] gable, float depth, float thickness, uint color, float jut = 0.4f)
    {
        var underside = BothSides([gable[0] + Vector2.Normalize(gable[0] - gable[1]) * jut, .. gable[1..]]);
        var top = Enumerable.Reverse(underside).Select(point => point + new Vector2(point.X * 0.04f, thickness));
        return Solids.Extrude([.. underside, .. top], depth).Painted(color);
    }

    /// <summary>A frame with a pane set in front of it, to go on a wall at z = 0.</summary>
    public static Shape Window(float width, float height, uint frame, uint glass) =>
        Block(width + 0.2f, height + 0.2f, 0.1f, frame).At(0, -0.1f, 0) + Panes(width, height, glass);

    /// <summary>The four lights of a <see cref="Window"/>.</summary>
    public static Shape Panes(float width, float height, uint glass) => Shape.Repeat(2, row =>
        Panel(width / 2 - 0.03f, height / 2 - 0.03f, glass)
            .At(width / 4 + 0.015f, row * (height / 2 + 0.03f), -0.07f)
            .Mirrored());

    /// <summary>A spoked wheel about the z axis.</summary>
    public static Shape Wheel(float radius, float thickness, int spokes, uint rim, uint spoke) =>
        Solids.Ring(radius, thickness, spokes * 2, 3).Turned(90, 0, 0).Painted(rim)
        + Shape.Repeat(spokes, i =>
            Beam(default, new(radius, 0, 0), thickness * 0.6f, spoke, 3).Turned(0, 0, 360f * i / spokes));

    /// <summary>A thin outline that is seen from both sides.</summary>
    public static Shape Cloth(Vector2[] outline, uint color) =>
        (Solids.Flat(outline) + Solids.Flat(outline).Scaled(1, 1, -1)).Painted(color);

    private static Vector2[] BothSides(Vector2[] half) =>
        [.. half, .. half[..^1].Select(point => point with { X = -point.X }).Reverse()];
}
