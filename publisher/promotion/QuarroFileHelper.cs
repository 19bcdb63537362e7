using Vantor.Utility;

namespace Quarro;

/// <summary>The cache of videos. A file in it is always a whole download.</summary>
public static class QuarroFileHelper
{
    private const int MaxNameLength = 100;

    /// <summary>
    /// The last segment of the video's address, in the cache folder. The server chooses the address, so a segment
    /// that is anything but a plain file name gives way to a digest.
    /// </summary>
    public static string GetCachePath(VideoData video)
    {
        var address = video.videoURL.Split('?', '#')[0];
        var name = address[(address.LastIndexOf('/') + 1)..];
        return Path.Combine(Application.Folders.Cache, IsPlain(name) ? name : CryptographyUtility.MD5(video.videoURL));
    }

    public static bool IsCached(VideoData video) => new FileInfo(GetCachePath(video)) is { Exists: true, Length: > 0 };

    public static bool TryStore(VideoData video, byte[] bytes)
    {
        // No video's name begins with a dot.
        var unfinished = Path.Combine(Application.Folders.Cache, ".download");
        try
        {
            Directory.CreateDirectory(Application.Folders.Cache);
            File.WriteAllBytes(unfinished, bytes);
            File.Move(unfinished, GetCachePath(video), overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A video cannot be cached: {exception.Message}");
            return false;
        }
    }

    private static bool IsPlain(string name) =>
        name.Length is > 0 and <= MaxNameLength
        && char.IsAsciiLetterOrDigit(name[0])
        && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or '_');
}
