namespace Kessa;

/// <summary>
/// What a graphic draws with, in its own space. The graphic's tint and its groups' alpha are applied here, and what
/// would be invisible is left out.
/// </summary>
public sealed class UiPainter
{
    internal static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    /// <summary>A whole texture, upright: a rectangle's lower left corner shows the start of the last row.</summary>
    internal static readonly Rect WholeTexture = new(new Vector2(0, 1), new Vector2(1, 0));

    private readonly UiDrawList list;
    private Camera? projector;
    private Matrix4x4 toWorld;
    private Color tint;

    internal UiPainter(UiDrawList list) => this.list = list;

    /// <summary>Real pixels to a unit of the canvas being drawn; 0 for one in the world, where it varies.</summary>
    internal float CanvasPixelScale { get; private set; }

    /// <summary>What tint and groups leave of the current graphic's alpha.</summary>
    internal float Alpha => tint.A;

    public void Quad(Rect rect, Color color) => Quad(rect, color, White, WholeTexture);

    internal void Quad(Rect rect, Color color, Texture texture, Rect uv)
    {
        if (rect.Width == 0 || rect.Height == 0 || !IsVisible(color))
            return;
        var packed = Premultiply(color);
        var a = new UiVertex(ToScreen(rect.Min), uv.Min, packed);
        var b = new UiVertex(ToScreen(new(rect.Max.X, rect.Min.Y)), new(uv.Max.X, uv.Min.Y), packed);
        var c = new UiVertex(ToScreen(rect.Max), uv.Max, packed);
        var d = new UiVertex(ToScreen(new(rect.Min.X, rect.Max.Y)), new(uv.Min.X, uv.Max.Y), packed);
        list.Add(texture, a, b, c, a, c, d);
    }

    internal bool IsVisible(Color color) => color.A * tint.A >= 0.5f / 255;

    internal Vector2 ToScreen(Vector2 local)
    {
        var world = Vector3.Transform(new Vector3(local, 0), toWorld);
        return (projector?.WorldToScreenPoint(world) ?? world).XY;
    }

    internal void BeginCanvas(Canvas canvas, Camera? camera)
    {
        projector = canvas.RenderMode == CanvasRenderMode.World ? camera : null;
        CanvasPixelScale = projector is null ? canvas.Transform.WorldScale.Y * Screen.PixelScale : 0;
    }

    internal void Paint(Graphic graphic, float alpha)
    {
        toWorld = graphic.Transform.LocalToWorld;
        tint = graphic.Tint * Color.White.WithAlpha(alpha);
        if (projector is null || projector.WorldToScreenPoint(toWorld.Translation).Z >= projector.Near)
            Guard.Run(static call => call.Graphic.Paint(call.Painter), (Graphic: graphic, Painter: this));
    }

    private uint Premultiply(Color color)
    {
        var (red, green, blue, alpha) = color * tint;
        return new Color(red * alpha, green * alpha, blue * alpha, alpha).Pack();
    }
}
