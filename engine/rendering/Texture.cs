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
public class Texture
{
    private readonly Action<Texture>? paint;
    private byte[]? pixels;

    public Texture(int width, int height, byte[] pixels, TextureFormat format = TextureFormat.Rgba)
    {
        (Width, Height, Format) = (width, height, format);
        this.pixels = pixels;
    }

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
        : this(width, height, new byte[width * height * BytesPerPixel(format)], format)
    {
    }

    /// <summary>
    /// A picture that a drawing makes on clear pixels. Once the renderer has a copy of it, it may let go of the
    /// pixels, and the drawing makes them again if they are wanted after all.
    /// </summary>
    public Texture(int width, int height, Action<Texture> paint) : this(width, height)
    {
        this.paint = paint;
        paint(this);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    /// <summary>The bytes in <see cref="Format"/>, a row after another with no gaps.</summary>
    public byte[] Pixels => pixels ?? Repaint();

    /// <summary>Whether it tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it may be drawn much smaller than it is, and so needs reduced copies.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Counts the changes to <see cref="Pixels"/>, so that the renderer fetches them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Frees the pixels of a texture that a drawing makes; others keep theirs.</summary>
    public void ReleasePixels()
    {
        if (paint is not null)
            pixels = null;
    }

    public static int BytesPerPixel(TextureFormat format) => format == TextureFormat.Alpha ? 1 : 4;

    private byte[] Repaint()
    {
        // The same drawing makes the same picture: a copy that the renderer holds stays good.
        var version = Version;
        pixels = new byte[Width * Height * BytesPerPixel(Format)];
        paint!(this);
        Version = version;
        return pixels;
    }
}
