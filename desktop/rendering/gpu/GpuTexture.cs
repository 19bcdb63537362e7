using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A texture on the graphics card, kept up to date with its pixels.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int? version;

    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == texture.Version)
            return;
        version = texture.Version;
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
