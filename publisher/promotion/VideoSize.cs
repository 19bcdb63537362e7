namespace Quarro;

/// <summary>The side of the square video, in pixels.</summary>
public enum VideoSize
{
    small = 256,
    normal = 384,
    large = 512,
}
