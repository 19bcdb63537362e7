/*
 * Pairs the buffer where a camera's scene is drawn with the colour-only picture that receives the
 * smoothed result.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>The buffers behind a <see cref="RenderTexture"/>.</summary>
internal sealed class CameraTarget(GL gl) : IDisposable
{
    public SceneBuffer Scene { get; } = new(gl);

    public TextureBuffer Picture { get; } = new(gl, holdsDepth: false);

    public void Dispose()
    {
        Scene.Dispose();
        Picture.Dispose();
    }
}
