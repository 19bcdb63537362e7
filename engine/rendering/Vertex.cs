namespace Kessa;

/// <summary>One corner of a mesh's triangles, laid out as the renderer takes it.</summary>
/// <param name="Uv">Its place in the texture; (0, 0) is the top left.</param>
/// <param name="PackedColor">As <see cref="Color.Pack"/> gives it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint PackedColor)
{
    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
        : this(position, normal, uv, color.Pack()) { }
}
