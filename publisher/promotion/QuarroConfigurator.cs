namespace Quarro;

/// <summary>An application's settings for the cross-promotion view. Lengths are in pixels.</summary>
public sealed record QuarroConfigurator
{
    /// <summary>The folders there are for videos; the cache always uses the temporary one.</summary>
    public enum DownloadLocation
    {
        persistentDataPath = 0,
        temporaryCachePath = 1,
    }

    public string appIdAnd { get; init; } = "com.bundle.game";

    public string appIdIOS { get; init; } = "1234";

    public string defaultPlacementName { get; init; } = "default";

    public int videoLeftRightMargin { get; init; }

    public int videoTopDownMargin { get; init; }

    public int horizontalOffset { get; init; }

    public int verticalOffset { get; init; }
}
