using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>Decodes videos with the system's ffmpeg. Where that is missing, no video gives a picture.</summary>
internal sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    public IVideoStream Open(string path, int width, int height, int framesPerSecond)
    {
        var fitted = $"fps={framesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,"
                     + $"format=rgb24,pad={width}:{height}:-1:-1";
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet",
            // The file came from a server. As a playlist it could make ffmpeg read other files or the network.
            "-protocol_whitelist", "file", "-format_whitelist", "mov,matroska",
            "-i", "file:" + path,
            "-an", "-vf", fitted, "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        return new PipedVideoStream(command, frameBytes: width * height * 4);
    }
}
