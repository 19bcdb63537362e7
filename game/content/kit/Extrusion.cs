/*
 * Turns flat outlines into deferred shapes, whose triangles are made only when a builder runs
 * them. Of closes each end with a Cap and joins the ends with Bands of side faces: one for a plain
 * slab, three for a bevelled one. Cap also serves alone, for single flat faces. Triangles may be
 * listed either way round, since MeshBuilder turns each to suit its normals.
 */
namespace Tarnwick.Content;

/// <summary>Turns outlines into slabs. An outline may be concave, and may run either way round.</summary>
internal static class Extrusion
{
    public static Shape Of(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        // Inset and Band both rely on this order to tell inside from outside.
        var rim = Outlines.CounterClockwise(outline);
        var half = depth / 2;
        if (bevel <= 0)
            return Cap(rim, -half, -1) + Band(rim, -half, rim, half) + Cap(rim, half, 1);

        var face = Outlines.Inset(rim, bevel);
        // With depth 1 and bevel 0.1, the rings lie at z -0.5, -0.4, 0.4 and 0.5.
        return Shape.Join(
            Cap(face, -half, -1),
            Band(face, -half, rim, bevel - half),
            Band(rim, bevel - half, rim, half - bevel),
            Band(rim, half - bevel, face, half),
            Cap(face, half, 1));
    }

    /// <summary>Fills an outline by clipping one ear after another.</summary>
    public static Shape Cap(IReadOnlyList<Vector2> outline, float z, float facing) => new(builder =>
    {
        var points = Outlines.CounterClockwise(outline);
        var first = builder.Vertices.Count;
        builder.Vertices.AddRange(points.Select(point => new Vertex(new(point, z), new(0, 0, facing), Color.White)));

        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this gives 0, so a corner still goes each round and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            builder.AddTriangle(first + Corner(ear - 1), first + Corner(ear), first + Corner(ear + 1));
            left.RemoveAt(ear);
        }

        int Corner(int position) => left[(position + left.Count) % left.Count];

        bool IsEar(int position)
        {
            var (a, b, c) = (points[Corner(position - 1)], points[Corner(position)], points[Corner(position + 1)]);
            return Turn(a, b, c) > 0 && !left.Select(index => points[index]).Any(point =>
                point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    });

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Shape Band(Vector2[] near, float nearZ, Vector2[] far, float farZ) => new(builder =>
    {
        for (var i = 0; i < near.Length; i++)
        {
            var next = (i + 1) % near.Length;
            var along = near[next] - near[i] + far[next] - far[i];
            // The right-hand side of a counter-clockwise edge is outside: a bottom edge along (1,
            // 0) gives (0, -1).
            builder.AddFace(
                outward: new Vector3(along.Y, -along.X, 0),
                new(near[i], nearZ), new(near[next], nearZ), new(far[next], farZ), new(far[i], farZ));
        }
    });
}
