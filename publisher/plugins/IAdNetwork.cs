namespace Zenfor.Plugins;

public enum BannerSize
{
    /// <summary>As wide as the screen allows.</summary>
    Smart,
}

public enum BannerPosition
{
    Bottom,
}

/// <summary>The ad mediation SDK. It answers its <see cref="Listener"/> on the main thread.</summary>
public interface IAdNetwork
{
    const string ClassName = "AdNetwork";

    IAdNetworkListener? Listener { set; }

    void SetClientSideCallbacks(bool enabled);

    void SetSegment(IReadOnlyList<(string Key, string Value)> segment);

    void Init(string appKey);

    void SetConsent(bool consent);

    void SetPaused(bool paused);

    bool IsInterstitialReady();

    bool IsInterstitialPlacementCapped(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    bool IsRewardedVideoAvailable();

    bool IsRewardedVideoPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    /// <summary>A banner shows as soon as it has loaded.</summary>
    void LoadBanner(BannerSize size, BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}
