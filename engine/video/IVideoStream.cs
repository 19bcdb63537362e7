namespace Kessa;

/// <summary>The pictures of one video, in order. Nothing here waits for the decoder.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Whether every frame that will ever come has been read.</summary>
    bool HasEnded { get; }

    /// <summary>Copies the next frame as RGBA, top row first, if it is ready.</summary>
    bool TryReadFrame(Span<byte> pixels);
}
