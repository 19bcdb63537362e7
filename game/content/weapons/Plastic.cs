namespace Tarnwick.Content;

/// <summary>The finish of everything that the player holds.</summary>
internal static class Plastic
{
    private static readonly Material material = new() { Gloss = 0.55f };

    /// <summary>Shadows are too coarse for things this near the eye.</summary>
    public static MeshRenderer Renderer(Mesh mesh) =>
        new(mesh, material) { CastsShadows = false, ReceivesShadows = false };
}
