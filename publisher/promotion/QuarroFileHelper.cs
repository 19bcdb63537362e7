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

    /// <summary>Fetches a video straight into the cache; its file changes only once the whole video is in.</summary>
    public static HttpRequest Download(VideoData video) => HttpRequest.Download(video.videoURL, GetCachePath(video));

    /// <summary>Takes out of the cache what a finished download put there that is no video, such as nothing.</summary>
    public static void KeepOnlyVideo(HttpRequest download, VideoData video)
    {
        // A download that failed has left the cache as it was.
        if (!download.Succeeded || (download.StatusCode == 200 && IsCached(video)))
            return;
        try
        {
            File.Delete(GetCachePath(video));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A video cannot be taken out of the cache: {exception.Message}");
        }
    }

    private static bool IsPlain(string name) =>
        name.Length is > 0 and <= MaxNameLength
        && char.IsAsciiLetterOrDigit(name[0])
        && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or '_');
}
