namespace Quarro;

/// <summary>Points a player at the cache; it never sees an address of the server's.</summary>
public static class QuarroVideoPlayerHelper
{
    /// <returns>False when the video has yet to be downloaded.</returns>
    public static bool TryPrepare(VideoPlayer player, VideoData video)
    {
        if (!QuarroFileHelper.IsCached(video))
            return false;
        player.FilePath = QuarroFileHelper.GetCachePath(video);
        player.Prepare();
        return true;
    }
}
