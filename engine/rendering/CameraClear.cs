namespace Kessa;

/// <summary>What a camera draws behind everything it sees.</summary>
public enum CameraClear
{
    Sky,
    Background,

    /// <summary>The pictures of the cameras below it.</summary>
    DepthOnly,
}
