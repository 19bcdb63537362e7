namespace Kessa;

/// <summary>Stretches a bare texture over its rectangle: a camera's picture, or a video's frame.</summary>
public sealed class UITexture : Graphic
{
    public Texture? Texture { get; set; }

    protected override void Draw(UiPainter painter)
    {
        if (Texture is not null)
            painter.Quad(Rect.Rect, Color, Texture, UiPainter.WholeTexture);
    }
}
