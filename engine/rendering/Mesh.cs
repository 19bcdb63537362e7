namespace Kessa;

/// <summary>
/// Triangles that never change, to be made once and shared. The front of a triangle a, b, c is where it looks
/// clockwise, which is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <param name="indices">Three for each triangle.</param>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0)))
            throw new ArgumentException("Each triangle must name three of the vertices.", nameof(indices));
        this.vertices = vertices;
        this.indices = indices;
        Bounds = Enclose(vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    private static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}
