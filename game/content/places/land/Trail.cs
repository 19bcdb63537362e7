namespace Tarnwick.Content.Scenery;

/// <summary>A way that winds smoothly past some (x, z) points, from the first to the last.</summary>
internal sealed class Trail(params (float X, float Z)[] points)
{
    private readonly Vector3[] line =
        Rounded(Rounded(Rounded([.. points.Select(point => new Vector3(point.X, 0, point.Z))])));

    /// <summary>Runs under the stands of the rounds that look along z, and on into the distance.</summary>
    public static Trail North { get; } = new(
        (0.9f, -1), (-0.5f, 2.3f), (1, 4.4f), (3.1f, 5.6f), (4.4f, 8.4f), (3.4f, 11), (2.2f, 14.5f),
        (3.2f, 22), (-1, 38));

    public static Trail East { get; } = new(
        (2.2f, 5.1f), (4, 6), (6, 8.4f), (9, 10.4f), (13, 15.5f), (24, 22), (38, 34));

    public static Trail West { get; } = new(
        (-5, 7.4f), (-1.4f, 7.2f), (0.4f, 8.4f), (1, 10.2f), (2.4f, 11), (3, 12.2f));

    private static Trail[] All { get; } = [North, East, West];

    /// <summary>Every trail, in a coat of one colour.</summary>
    public static Shape Network(float width, uint color, int layer) =>
        Shape.Join(All.Select(trail => trail.Strip(width, color, layer)));

    /// <summary>How far a point is from the middle of the nearest trail.</summary>
    public static float DistanceTo(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var trail in All)
        {
            for (var i = 1; i < trail.line.Length; i++)
            {
                var (offset, leg) = (point - trail.line[i - 1], trail.line[i] - trail.line[i - 1]);
                var along = Maths.Clamp01(Vector3.Dot(offset, leg) / leg.LengthSquared());
                nearest = Math.Min(nearest, (offset - leg * along).Length());
            }
        }

        return nearest;
    }

    /// <param name="aside">How far to the right of the trail's middle it runs.</param>
    public Shape Strip(float width, uint color, int layer, float aside = 0) => new Shape(builder =>
    {
        for (var i = 1; i < line.Length; i++)
            builder.AddFace(Vector3.UnitY, Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1));

        Vector3 Edge(int i, int side)
        {
            var ahead = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
            var right = Vector3.Cross(Vector3.UnitY, ahead).Normalized;
            return line[i] + right * (aside + side * width * (0.4f + 0.2f * Noise.Swell(line[i] + right * side, 0.8f)));
        }
    }).At(0, layer * Ground.Layer, 0).Painted(color);

    /// <summary>The ruts of a pair of wheels or runners.</summary>
    public Shape Ruts(float gauge, float width, uint color, int layer) =>
        Strip(width, color, layer, -gauge / 2) + Strip(width, color, layer, gauge / 2);

    private static Vector3[] Rounded(Vector3[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[]
        {
            Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f),
        }),
        line[^1],
    ];
}
