/*
 * Couples a framebuffer with one texture, attached as either colour or depth. Storage is made in
 * Bind, at the first call and whenever the size changes, so Bind must come before the texture is
 * read. It leaves the framebuffer bound, which SceneBuffer relies on to attach its own depth.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A texture of one level that can be drawn into. It holds its bottom row first.</summary>
internal sealed unsafe class TextureBuffer(GL gl, bool holdsDepth) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private (int Width, int Height) size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Texture { get; } = gl.GenTexture();

    /// <summary>Makes it the place to draw in; a new size loses what it held.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport is shared by all targets, so it is set even when the size is unchanged.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height))
            return;
        size = (width, height);

        var (stored, format, attachment) = holdsDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);
        var type = holdsDepth ? PixelType.UnsignedShort : PixelType.UnsignedByte;
        gl.BindTexture(Target, Texture);
        // Passing null reserves storage without filling it; the contents are undefined until
        // something is drawn or cleared.
        gl.TexImage2D(Target, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Target, Texture, 0);
        if (!holdsDepth)
            return;
        // With no colour attachment, drawing and reading colour must be off for the framebuffer to
        // count as complete on OpenGL 3.3.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
