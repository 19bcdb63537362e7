namespace Kessa;

/// <summary>How a texture keeps its pixels.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel, red, green, blue and alpha, with the colour premultiplied.</summary>
    Rgba,

    /// <summary>One byte a pixel: white of that coverage, for pictures that are all shape and no colour.</summary>
    Alpha,
}

/// <summary>A picture in memory, top row first, where v = 0 lies.</summary>
public class Texture(int width, int height, byte[] pixels, TextureFormat format = TextureFormat.Rgba)
{
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
        : this(width, height, new byte[width * height * BytesPerPixel(format)], format)
    {
    }

    public int Width => width;

    public int Height => height;

    public TextureFormat Format => format;

    /// <summary>The bytes in <see cref="Format"/>, a row after another with no gaps.</summary>
    public byte[] Pixels => pixels;

    /// <summary>Whether it tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it may be drawn much smaller than it is, and so needs reduced copies.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Counts the changes to <see cref="Pixels"/>, so that the renderer fetches them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public static int BytesPerPixel(TextureFormat format) => format == TextureFormat.Alpha ? 1 : 4;
}
