using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Takes a drawn scene to another framebuffer, smoothing its edges on the way.</summary>
internal sealed class EdgeSmoothing(GL gl)
{
    private readonly Shader shader = new(gl, "smoothing");
    private readonly Sampler sampler = Sampler.Crisp(gl);
    private readonly uint corners = gl.GenVertexArray();

    /// <summary>
    /// Draws the scene into a place of its size in the target, in place of what is there or, with
    /// <paramref name="over"/>, over it, and leaves that the place to draw in.
    /// </summary>
    public void Draw(SceneBuffer scene, uint target, int x = 0, int y = 0, bool over = false)
    {
        var (width, height) = scene.Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(x, y, (uint)width, (uint)height);
        if (over)
            gl.SetOnTop();
        else
            gl.SetCopying();
        shader.Use();
        sampler.Bind(repeats: false);
        gl.BindTexture(TextureTarget.Texture2D, scene.Picture);
        gl.BindVertexArray(corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
