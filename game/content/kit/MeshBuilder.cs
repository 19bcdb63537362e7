namespace Tarnwick.Content;

/// <summary>Collects the triangles of a <see cref="Shape"/>.</summary>
internal sealed class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Adds a convex polygon whose front is the side that its corners' normals point to.</summary>
    public void AddFan(params ReadOnlySpan<Vertex> corners)
    {
        var first = Vertices.Count;
        Vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>Adds a flat convex polygon whose front is the side nearer to <paramref name="outward"/>.</summary>
    public void AddFace(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]).Normalized;
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;

        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = new Vertex(corners[i], normal, Color.White);
        AddFan(vertices);
    }

    /// <summary>Joins three vertices so that the front is where their normals point; leaves out one of no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var front = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
        if (front == Vector3.Zero)
            return;
        var agrees = Vector3.Dot(front, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) > 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }
}
