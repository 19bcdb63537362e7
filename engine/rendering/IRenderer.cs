namespace Kessa;

/// <summary>The host's way of putting the cameras' pictures and the canvases on screen.</summary>
public interface IRenderer
{
    void Draw();
}
