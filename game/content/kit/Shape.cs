using System.Runtime.InteropServices;

namespace Tarnwick.Content;

/// <summary>
/// A model in the making. Shapes never change: placing, painting and joining (with +) describe a new one at no cost,
/// and <see cref="ToMesh"/> does the work once.
/// </summary>
public sealed class Shape
{
    private readonly Action<MeshBuilder> emit;

    internal Shape(Action<MeshBuilder> emit) => this.emit = emit;

    public static Shape operator +(Shape left, Shape right) => Join(left, right);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToArray();
        return new Shape(builder =>
        {
            foreach (var part in parts)
                part.emit(builder);
        });
    }

    /// <summary>Joins one shape for each number below <paramref name="count"/>.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, by Euler degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Its colours multiplied by another. Shapes start white.</summary>
    public Shape Painted(Color color) => Painted(_ => color);

    /// <param name="rgb">0xRRGGBB.</param>
    public Shape Painted(uint rgb) => Painted(Color.Hex(rgb));

    /// <summary>Its colours multiplied by one for each corner's position: gradients, and shade where light cannot go.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Mapped(vertex =>
        vertex with { PackedColor = (Color.Unpack(vertex.PackedColor) * colorAt(vertex.Position)).Pack() });

    /// <summary>Wears a texture seen from the front, stretched over an area of the xy plane.</summary>
    public Shape Textured(Rect area) => Mapped(vertex =>
    {
        var uv = (vertex.Position.XY - area.Min) / area.Size;
        return vertex with { Uv = uv with { Y = 1 - uv.Y } };
    });

    /// <summary>Its corners pushed about by up to <paramref name="amount"/> and its faces flat: rock, foliage.</summary>
    public Shape Roughened(float amount, int seed = 0) => new(builder =>
    {
        var source = new MeshBuilder();
        emit(source);
        for (var i = 0; i < source.Indices.Count; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
            builder.AddFan(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }

        Vertex Corner(int i)
        {
            var vertex = source.Vertices[source.Indices[i]];
            return vertex with { Position = vertex.Position + Jitter(vertex.Position, seed) * amount };
        }
    });

    public Shape Mapped(Func<Vertex, Vertex> change) => new(builder =>
    {
        foreach (ref var vertex in EmitVertices(builder))
            vertex = change(vertex);
    });

    public Shape Transformed(Matrix4x4 matrix) => new(builder =>
    {
        var firstIndex = builder.Indices.Count;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in EmitVertices(builder))
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized,
            };
        }

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
            builder.Indices.Reverse(firstIndex, builder.Indices.Count - firstIndex);
    });

    public Mesh ToMesh()
    {
        var builder = new MeshBuilder();
        emit(builder);
        return new Mesh([.. builder.Vertices], [.. builder.Indices]);
    }

    /// <summary>The same push for the same place, so that faces which share a corner stay joined.</summary>
    private static Vector3 Jitter(Vector3 position, int seed)
    {
        var cell = Vector3.Round(position * 997);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 7919);
        hash = (hash ^ hash >> 15) * 2246822519u;
        hash = (hash ^ hash >> 13) * 3266489917u;
        return new Vector3(hash >> 2 & 1023, hash >> 12 & 1023, hash >> 22) / 511.5f - Vector3.One;
    }

    private Span<Vertex> EmitVertices(MeshBuilder builder)
    {
        var first = builder.Vertices.Count;
        emit(builder);
        return CollectionsMarshal.AsSpan(builder.Vertices)[first..];
    }
}
