namespace Kessa;

/// <summary>The host's means of turning a video file into pictures.</summary>
public interface IVideoDecoder
{
    /// <summary>
    /// Starts decoding a local file, fitted into the given size. Failure shows as a stream with no frames.
    /// </summary>
    IVideoStream Open(string path, int width, int height, int framesPerSecond);
}
