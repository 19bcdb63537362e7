using System.Runtime.InteropServices;

namespace Kessa;

/// <summary>The canvases as triangles for a renderer, from back to front. Filling it again allocates nothing.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private readonly List<Canvas> canvases = [];
    private readonly UiPainter painter;

    public UiDrawList() => painter = new UiPainter(this);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Replaces the contents with what is drawn over a camera's picture or, given none, over all pictures. This may
    /// change the textures it uses, so draw the list before collecting again.
    /// </summary>
    public void Collect(Camera? camera)
    {
        vertices.Clear();
        batches.Clear();
        GlyphAtlas.Trim();
        Canvas.ListInOrder(canvases);
        foreach (var canvas in canvases)
        {
            if (!canvas.IsShownBy(camera))
                continue;
            painter.BeginCanvas(canvas, camera);
            Visit(canvas.Owner, alpha: 1);
        }
    }

    internal void Add(Texture texture, params ReadOnlySpan<UiVertex> triangles)
    {
        if (batches.Count > 0 && batches[^1].Texture == texture)
            batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + triangles.Length };
        else
            batches.Add(new UiBatch(texture, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }

    private void Visit(SceneObject node, float alpha)
    {
        alpha *= CanvasGroup.On(node)?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsInPlay: true } graphic)
                painter.Paint(graphic, alpha);
        }

        for (var i = 0; i < node.Transform.Children.Count; i++)
            Visit(node.Transform.Children[i].Owner, alpha);
    }
}
