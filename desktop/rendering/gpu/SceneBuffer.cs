using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// Where a scene is drawn, one sample to a pixel, before <see cref="EdgeSmoothing"/> takes it to its place. Software
/// OpenGL shades every sample of a multisampled buffer, which costs several times what smoothing afterwards does.
/// </summary>
internal sealed class SceneBuffer(GL gl) : IDisposable
{
    private readonly TextureBuffer picture = new(gl, holdsDepth: false);
    private readonly uint depth = gl.GenRenderbuffer();

    /// <summary>The colours drawn, a texture of as many pixels as the scene.</summary>
    public uint Picture => picture.Texture;

    public (int Width, int Height) Size { get; private set; }

    public void Bind(int width, int height)
    {
        picture.Bind(width, height);
        if (Size == (width, height))
            return;
        Size = (width, height);
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, depth);
        gl.RenderbufferStorage(target, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, depth);
    }

    public void Dispose()
    {
        picture.Dispose();
        gl.DeleteRenderbuffer(depth);
    }
}
