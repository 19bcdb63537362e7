using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// Where a scene is drawn, one sample to a pixel, before <see cref="EdgeSmoothing"/> takes it to its place. Software
/// OpenGL shades every sample of a multisampled buffer, which costs several times what smoothing afterwards does.
/// </summary>
internal sealed class SceneBuffer(GL gl) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint depth = gl.GenRenderbuffer();

    /// <summary>The colours drawn, a texture of as many pixels as the scene.</summary>
    public uint Picture { get; } = gl.GenTexture();

    public (int Width, int Height) Size { get; private set; }

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (Size == (width, height))
            return;
        Size = (width, height);
        AllocatePicture();
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, depth);
        gl.RenderbufferStorage(target, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, depth);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Picture);
        gl.DeleteRenderbuffer(depth);
    }

    private unsafe void AllocatePicture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var (width, height) = Size;
        gl.BindTexture(target, Picture);
        gl.TexImage2D(
            target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(target, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, Picture, 0);
    }
}
