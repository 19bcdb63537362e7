using System.Text.Json;

namespace Quarro;

/// <summary>One promoted app: its video, its store link and its package name.</summary>
public sealed record VideoData(string videoURL = "", string title = "", string targetURL = "", string app = "");

/// <summary>The server's queue of videos for this app.</summary>
public sealed record VideosData(string? app, string? campaign, List<VideoData?>? queue)
{
    /// <summary>The usable entries of a reply; nothing when it holds no queue.</summary>
    internal static List<VideoData>? ReadQueue(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<VideosData>(reply)?.queue?
                .OfType<VideoData>()
                .Where(entry => !string.IsNullOrEmpty(entry.videoURL))
                .Select(each => new VideoData(each.videoURL, each.title ?? "", each.targetURL ?? "", each.app ?? ""))
                .ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
