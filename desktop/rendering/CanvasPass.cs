using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws canvases over what is there.</summary>
internal sealed class CanvasPass(GL gl, GpuAssets assets)
{
    private readonly UiDrawList list = new();
    private readonly Shader shader = new(gl, "canvas");
    private readonly Sampler sampler = Sampler.Crisp(gl);
    private readonly VertexArray<UiVertex> stream = new(gl, 2, 2);

    private Camera? collectedFor;

    /// <summary>Draws a camera's canvases, or with none those that lie over all cameras.</summary>
    public void Draw(Camera? camera)
    {
        Collect(camera);
        DrawCollected();
    }

    /// <summary>Gathers what a camera's canvases show, for <see cref="DrawCollected"/>; tells whether there is any.</summary>
    public bool Collect(Camera? camera)
    {
        list.Collect(camera);
        collectedFor = camera;
        return !list.Vertices.IsEmpty;
    }

    public void DrawCollected()
    {
        if (list.Vertices.IsEmpty)
            return;
        var size = collectedFor is { } camera ? new Vector2(camera.PixelWidth, camera.PixelHeight) : Screen.Size;
        Begin(list.Vertices);
        foreach (var batch in list.Batches)
            Draw(batch, size);
    }

    /// <summary>Actions that each draw a speck with one kind of texture; software OpenGL compiles for each.</summary>
    public IEnumerable<Action> Rehearsals() =>
        from mipmapped in (bool[])[true, false]
        from width in (int[])[2, 3]
        from height in (int[])[2, 3]
        select new Action(() => Rehearse(GpuAssets.Blank(width, height, mipmapped)));

    private void Begin(ReadOnlySpan<UiVertex> vertices)
    {
        gl.SetOnTop();
        shader.Use();
        stream.Fill(vertices);
    }

    private void Draw(in UiBatch batch, Vector2 size)
    {
        shader.SetObject(new Vector4(size, batch.Texture is RenderTexture ? 1 : 0, 0));
        assets.Bind(batch.Texture, sampler);
        gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
    }

    private void Rehearse(Texture texture)
    {
        Begin([new(Vector2.Zero, default, 0), new(Vector2.UnitX, default, 0), new(Vector2.UnitY, default, 0)]);
        Draw(new UiBatch(texture, 0, 3), new Vector2(100));
    }
}
