using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Where scenes are drawn: colour and depth with several samples to a pixel, for smooth edges.</summary>
internal sealed class SceneBuffer(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height))
            return;
        size = (width, height);
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Blends the samples into a place in another framebuffer, and makes that the place to draw in.</summary>
    public void ResolveInto(uint target, int x = 0, int y = 0)
    {
        var (width, height) = size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(x, y, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
