using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// Where scenes are drawn, one sample to a pixel, before their edges are smoothed on the way to the screen. Software
/// OpenGL shades every sample of a multisampled buffer, which costs several times what smoothing afterwards does.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly GL gl;
    private readonly Shader smoothing;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;
    private readonly uint corners;
    private (int Width, int Height) size;

    public SceneBuffer(GL gl)
    {
        this.gl = gl;
        smoothing = new Shader(gl, "smoothing");
        framebuffer = gl.GenFramebuffer();
        color = gl.GenTexture();
        depth = gl.GenRenderbuffer();
        corners = gl.GenVertexArray();
    }

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height))
            return;
        size = (width, height);
        AllocateColor();
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, depth);
        gl.RenderbufferStorage(target, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, depth);
    }

    /// <summary>
    /// Draws the scene, its edges smoothed, into a place of the same size in another framebuffer, and makes that the
    /// place to draw in.
    /// </summary>
    public unsafe void ResolveInto(uint target, int x = 0, int y = 0)
    {
        var (width, height) = size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.SetCopying();
        smoothing.Use();
        gl.BindSampler(Shader.MainTextureUnit, 0);
        gl.BindTexture(TextureTarget.Texture2D, color);
        gl.BindVertexArray(corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteVertexArray(corners);
    }

    private unsafe void AllocateColor()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, color);
        gl.TexImage2D(
            target, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(target, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, color, 0);
    }
}
