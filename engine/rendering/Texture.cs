namespace Kessa;

/// <summary>A picture in memory: RGBA bytes with premultiplied alpha, top row first, where v = 0 lies.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    /// <summary>Whether it tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it may be drawn much smaller than it is, and so needs reduced copies.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Counts the changes to <see cref="Pixels"/>, so that the renderer fetches them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
