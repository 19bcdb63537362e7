namespace Kessa;

/// <summary>The host's means of turning a video file into pictures.</summary>
public interface IVideoDecoder
{
    /// <summary>
    /// Starts decoding a local file, fitted into the given size. Failure shows as a stream with no frames.
    /// </summary>
    IVideoStream Open(string path, int width, int height, int framesPerSecond);
}

/// <summary>The pictures of one video, in order. Nothing here waits for the decoder.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Whether every frame that will ever come has been read.</summary>
    bool HasEnded { get; }

    /// <summary>Copies the next frame as RGBA, top row first, if it is ready.</summary>
    bool TryReadFrame(Span<byte> pixels);
}
