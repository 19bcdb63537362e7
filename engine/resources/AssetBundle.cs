using System.IO.Compression;

namespace Kessa;

/// <summary>
/// Assets shipped apart from the program, as a zip file. Names are lower case, and found in any case.
/// </summary>
public sealed class AssetBundle : IDisposable
{
    private readonly ZipArchive archive;
    private readonly OrderedDictionary<string, ZipArchiveEntry> entries = [];

    private AssetBundle(ZipArchive archive)
    {
        this.archive = archive;
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
            entries[entry.FullName.ToLowerInvariant()] = entry;
    }

    public IReadOnlyList<string> AssetNames => entries.Keys;

    /// <summary>The bundle in a file; nothing, and an error in the log, when it cannot be read.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            return new AssetBundle(ZipFile.OpenRead(path));
        }
        catch (Exception exception) when (exception
            is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The asset bundle {path} cannot be opened: {exception.Message}");
            return null;
        }
    }

    /// <summary>The clip of a name; nothing when there is no such asset or it is no readable sound.</summary>
    public SoundClip? LoadClip(string name) => Read(name).Clip;

    public SoundClipRequest LoadClipAsync(string name) => new(() => Read(name));

    public void Dispose()
    {
        lock (archive)
            archive.Dispose();
    }

    private (SoundClip? Clip, string? Error) Read(string name) => WavFile.TryRead(name, () =>
    {
        if (!entries.TryGetValue(name.ToLowerInvariant(), out var entry))
            throw new FileNotFoundException("The bundle has no such asset.");
        lock (archive)
        {
            using var source = entry.Open();
            using var bytes = new MemoryStream();
            source.CopyTo(bytes);
            return bytes.ToArray();
        }
    });
}
