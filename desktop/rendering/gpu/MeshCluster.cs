namespace Tarnwick.Desktop;

/// <summary>
/// A run of triangles that lie close together. Large meshes are drawn by the cluster, so that what is out of sight
/// costs nothing: a portrait view sees little of the scenery, and software OpenGL works through vertices on one core.
/// </summary>
internal readonly record struct MeshCluster(int FirstIndex, int IndexCount, Bounds Bounds)
{
    private const int MaxTriangles = 256;

    /// <summary>A mesh smaller than this, in its own units, is seen whole or not at all.</summary>
    private const float MinSplitSize = 2;

    /// <summary>The mesh's indices in a new order, and the clusters that they fall into.</summary>
    public static (int[] Indices, MeshCluster[] Clusters) Split(Mesh mesh)
    {
        var indices = mesh.Indices.ToArray();
        if (mesh.Bounds.Size.Length() < MinSplitSize || indices.Length <= MaxTriangles * 3)
            return (indices, [new MeshCluster(0, indices.Length, mesh.Bounds)]);

        var triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new Triangle(mesh.Vertices, indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);

        var clusters = new List<MeshCluster>();
        Divide(triangles, 0, clusters);
        for (var i = 0; i < triangles.Length; i++)
            (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]) = (triangles[i].A, triangles[i].B, triangles[i].C);
        return (indices, [.. clusters]);
    }

    private static void Divide(Span<Triangle> triangles, int first, List<MeshCluster> clusters)
    {
        var (min, max) = (triangles[0].Min, triangles[0].Max);
        foreach (ref var triangle in triangles)
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));

        var bounds = new Bounds(min, max);
        var lower = triangles.Length > MaxTriangles ? Partition(triangles, bounds) : 0;
        if (lower == 0 || lower == triangles.Length)
        {
            clusters.Add(new MeshCluster(first * 3, triangles.Length * 3, bounds));
            return;
        }

        Divide(triangles[..lower], first, clusters);
        Divide(triangles[lower..], first + lower, clusters);
    }

    /// <summary>
    /// Moves one part of the triangles to the front and counts it: those that span much of the box, such as the ground,
    /// if there are others; otherwise those in the lower half of its longest side.
    /// </summary>
    private static int Partition(Span<Triangle> triangles, Bounds bounds)
    {
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        var (half, middle) = (size[axis] / 2, bounds.Center[axis]);
        var large = MoveToFront(triangles, triangle => (triangle.Max - triangle.Min)[axis] > half);
        return large > 0 && large < triangles.Length
            ? large
            : MoveToFront(triangles, triangle => (triangle.Min + triangle.Max)[axis] / 2 < middle);
    }

    private static int MoveToFront(Span<Triangle> triangles, Func<Triangle, bool> belongs)
    {
        var count = 0;
        for (var i = 0; i < triangles.Length; i++)
        {
            if (!belongs(triangles[i]))
                continue;
            (triangles[count], triangles[i]) = (triangles[i], triangles[count]);
            count++;
        }

        return count;
    }

    private readonly struct Triangle(ReadOnlySpan<Vertex> all, int a, int b, int c)
    {
        public readonly int A = a, B = b, C = c;
        public readonly Vector3 Min = Vector3.Min(all[a].Position, Vector3.Min(all[b].Position, all[c].Position));
        public readonly Vector3 Max = Vector3.Max(all[a].Position, Vector3.Max(all[b].Position, all[c].Position));
    }
}
