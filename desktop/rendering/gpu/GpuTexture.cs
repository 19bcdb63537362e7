/*
 * Uploads pixels when a texture is bound and its version differs from the one last sent; otherwise
 * binding is all that happens.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A texture on the graphics card, kept up to date with its pixels.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    /// <summary>An alpha texture's one channel, read as premultiplied white.</summary>
    private static readonly int[] WhiteOfCoverage = Enumerable.Repeat((int)GLEnum.Red, 4).ToArray();

    private readonly uint handle = gl.GenTexture();
    private int? version;

    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == texture.Version)
            return;
        // Swizzling belongs to the texture object, so setting it before the first upload is
        // enough. A coverage of 0.5 then reads as 0.5 in all four channels.
        if (version is null && texture.Format == TextureFormat.Alpha)
            gl.TexParameterI(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, WhiteOfCoverage);
        var pixels = texture.Pixels;
        version = texture.Version;
        var (inside, given) = texture.Format == TextureFormat.Alpha
            ? (InternalFormat.R8, PixelFormat.Red)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        // Rows must be read without padding: an alpha texture 5 pixels wide has rows of 5 bytes,
        // not 8.
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, inside, (uint)texture.Width, (uint)texture.Height, 0,
            given, PixelType.UnsignedByte, pixels);
        // Without mipmaps the only level must be declared the last, or a mipmap filter finds the
        // texture incomplete.
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        texture.ReleasePixels();
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
