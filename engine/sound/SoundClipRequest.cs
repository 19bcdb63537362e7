using System.Threading.Tasks;

namespace Kessa;

/// <summary>
/// A clip that is being read on another thread. A routine yields it and then takes the clip or the error.
/// </summary>
public sealed class SoundClipRequest : WaitObject
{
    private const string FileScheme = "file://";

    private readonly Task<(SoundClip? Clip, string? Error)> reading;

    internal SoundClipRequest(Func<(SoundClip?, string?)> read) => reading = Task.Run(read);

    public override bool KeepWaiting => !reading.IsCompleted;

    public SoundClip? Clip => KeepWaiting ? null : reading.Result.Clip;

    public string? Error => KeepWaiting ? null : reading.Result.Error;

    /// <summary>Reads a local file, given by its path with or without "file://" before it.</summary>
    public static SoundClipRequest FromFile(string address)
    {
        var path = address.StartsWith(FileScheme, StringComparison.Ordinal) ? address[FileScheme.Length..] : address;
        return new(() => WavFile.TryRead(path, () => File.ReadAllBytes(path)));
    }
}
