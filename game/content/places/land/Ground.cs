namespace Tarnwick.Content.Scenery;

/// <summary>The land, and the patches and paths that lie flat on it.</summary>
internal static class Ground
{
    /// <summary>The height between one flat layer and the next, enough to keep them from flickering.</summary>
    public const float Layer = 0.003f;

    private const int Spokes = 44;
    private const int Rings = 30;

    /// <summary>Faceted land out to the horizon, finest where the player is.</summary>
    public static Shape Terrain(Func<Vector3, float> heightAt, Func<Vector3, Color> colorAt) =>
        Facets(Spokes, Rings, colorAt, (spoke, ring) =>
        {
            var spot = Compass.Spot(BearingOfSpoke(spoke + ring % 2 * 0.5f), 0.8f * ring + MathF.Pow(1.183f, ring) - 1);
            return spot with { Y = heightAt(spot) };
        });

    /// <summary>A net of flat triangles that face upwards, each of one colour.</summary>
    public static Shape Facets(int columns, int rows, Func<Vector3, Color> colorAt, Func<int, int, Vector3> pointAt) =>
        new(builder =>
        {
            var far = Row(0);
            for (var row = 0; row < rows; row++)
            {
                (var near, far) = (far, Row(row + 1));
                for (var i = 0; i < columns; i++)
                {
                    var shift = row % 2;
                    Add(near[i], near[i + 1], far[i + shift], Noise.Grain(2 * i, row));
                    Add(near[i + 1 - shift], far[i + 1], far[i], Noise.Grain(2 * i + 1, row));
                }
            }

            Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(column => pointAt(column, row))];

            void Add(Vector3 a, Vector3 b, Vector3 c, float grain)
            {
                var normal = Vector3.Cross(b - a, c - a).Normalized;
                var color = colorAt((a + b + c) / 3) * Paintwork.Grey(0.972f + 0.028f * grain);
                var corner = new Vertex(a, normal.Y < 0 ? -normal : normal, color);
                builder.AddFan(corner, corner with { Position = b }, corner with { Position = c });
            }
        });

    /// <summary>Spokes crowd together in the vista and spread out behind the player's back.</summary>
    public static float BearingOfSpoke(float spoke, int spokes = Spokes)
    {
        var side = 2 * spoke / spokes - 1;
        return 26 + 180 * side - 26 * float.SinPi(side);
    }

    /// <summary>A rounded, uneven blot.</summary>
    public static Shape Patch(float radius, uint color, int layer = 1, int seed = 0, int sides = 18)
    {
        var outline = Outlines.Circle(1, sides).Select(point =>
            point * radius * (0.75f + 0.5f * Noise.Swell(new Vector3(point.X + 7 * seed, 0, point.Y), 0.9f)));
        return Lying([.. outline], layer).Painted(color);
    }

    /// <summary>An outline laid on the ground, its y along z.</summary>
    public static Shape Lying(Vector2[] outline, int layer = 1) => Solids.Flat(outline).Turned(90, 0, 0).At(0, layer * Layer, 0);

    /// <summary>A track that winds smoothly past some (x, z) points, from the first to the last.</summary>
    public static Shape Path(float width, uint color, int layer, params (float X, float Z)[] points) => new Shape(builder =>
    {
        var line = Rounded(Rounded(Rounded([.. points.Select(point => new Vector3(point.X, layer * Layer, point.Z))])));
        for (var i = 1; i < line.Length; i++)
            builder.AddFace(Vector3.UnitY, Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1));

        Vector3 Edge(int i, int side)
        {
            var ahead = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(Vector3.UnitY, ahead).Normalized * side;
            return line[i] + across * width * (0.4f + 0.2f * Noise.Swell(line[i] + across, 0.8f));
        }
    }).Painted(color);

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
