/*
 * Receives the ad SDK's events for rewarded videos, interstitials and banners, once set as
 * IAdNetwork.Listener. Failures carry an error text.
 */
namespace Zenfor.Plugins;

/// <summary>What the ad mediation SDK reports.</summary>
public interface IAdNetworkListener
{
    void OnSegmentReceived(string segment);

    void OnVideoAvailabilityChanged(bool available);

    void OnVideoOpened();

    void OnVideoStarted();

    void OnVideoEnded();

    /// <summary>May come a moment after <see cref="OnVideoClosed"/>.</summary>
    void OnVideoRewarded(string placement);

    void OnVideoClosed();

    void OnVideoShowFailed(string error);

    void OnInterstitialReady();

    void OnInterstitialLoadFailed(string error);

    void OnInterstitialOpened();

    void OnInterstitialShowSucceeded();

    void OnInterstitialShowFailed(string error);

    void OnInterstitialClicked();

    /// <summary>
    /// Names no placement, unlike OnVideoRewarded, so a listener that needs it must remember what
    /// it passed to ShowInterstitial.
    /// </summary>
    void OnInterstitialRewarded();

    void OnInterstitialClosed();

    void OnBannerLoaded();

    void OnBannerLoadFailed(string error);

    void OnBannerClicked();
}
