namespace Kessa;

/// <summary>A run of triangles that share a texture.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstVertex, int VertexCount);
