using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Everything that the graphics card holds on behalf of the application's meshes and textures.</summary>
internal sealed class GpuAssets(GL gl)
{
    private readonly Texture white = Blank(2, 2, mipmapped: true);
    private readonly Texture transparent = new(1, 1);
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture(gl));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    public GpuCache<RenderTexture, CameraTarget> Targets { get; } = new(_ => new CameraTarget(gl));

    public int Count => Meshes.Count + textures.Count + Targets.Count;

    /// <summary>A plain white texture.</summary>
    public static Texture Blank(int width, int height, bool mipmapped) =>
        new(width, height, [.. Enumerable.Repeat(byte.MaxValue, width * height * 4)]) { Mipmapped = mipmapped };

    /// <summary>Makes a texture the one that shaders read; with none they read white.</summary>
    public void Bind(Texture? texture, Sampler sampler)
    {
        texture ??= white;
        sampler.Bind(texture.Repeats);
        if (texture is not RenderTexture drawnInto)
            textures[texture].Bind(texture);
        else if (Targets.TryGet(drawnInto, out var target))
            gl.BindTexture(TextureTarget.Texture2D, target.Picture.Texture);
        else
            textures[transparent].Bind(transparent);
    }

    public void FreeUnused()
    {
        Meshes.FreeUnused();
        textures.FreeUnused();
        Targets.FreeUnused();
    }
}
