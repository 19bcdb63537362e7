namespace Zenfor.Tests;

/// <summary>Makes a few blank frames of any file, and writes down which it was given.</summary>
internal sealed class StillDecoder : IVideoDecoder
{
    public List<string> Paths { get; } = [];

    public int Frames { get; set; } = 3;

    public IVideoStream Open(string path, int width, int height, int framesPerSecond)
    {
        Paths.Add(path);
        return new Still(Frames);
    }

    private sealed class Still(int framesLeft) : IVideoStream
    {
        public bool HasEnded => framesLeft <= 0;

        public bool TryReadFrame(Span<byte> pixels) => framesLeft-- > 0;

        public void Dispose() { }
    }
}
