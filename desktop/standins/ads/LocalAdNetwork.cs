/*
 * Answers the game's ad requests with overlays drawn on the spot and reports each step to
 * Listener. An interstitial and a rewarded video share fullScreenAd: while it is set, a request
 * for either fails with Busy. The banner has a field of its own and can stand beside a full-screen
 * ad. The overlays call back into EndInterstitial or EndVideo, which clear the field and report
 * the end.
 */
using Zenfor.Brisca;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>An ad network that never runs out, because it draws its ads itself.</summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    private const string Busy = "Another ad is showing.";

    private readonly Later later = Later.Create(nameof(LocalAdNetwork));
    private SceneObject? fullScreenAd;
    private SceneObject? banner;
    private bool hasInterstitial;

    public IAdNetworkListener? Listener { private get; set; }

    /// <summary>
    /// Reported a frame later rather than from within Init. Listener is read only then, so one that
    /// is set right after Init still hears it.
    /// </summary>
    public void Init(string appKey) => later.NextFrame(() => Listener?.OnVideoAvailabilityChanged(true));

    public void SetClientSideCallbacks(bool enabled) { }

    public void SetSegment(IReadOnlyList<(string Key, string Value)> segment) { }

    public void SetConsent(bool consent) { }

    /// <summary>The ads need no telling: a paused application has no frames.</summary>
    public void SetPaused(bool paused) { }

    public bool IsInterstitialReady() => hasInterstitial;

    public bool IsInterstitialPlacementCapped(string placement) => false;

    public void LoadInterstitial()
    {
        hasInterstitial = true;
        Listener?.OnInterstitialReady();
    }

    public void ShowInterstitial(string placement)
    {
        // Checked before anything changes, so a refused request leaves a loaded interstitial ready
        // for another try.
        if (fullScreenAd is not null)
        {
            Listener?.OnInterstitialShowFailed(Busy);
            return;
        }

        hasInterstitial = false;
        fullScreenAd = AdCards.ShowInterstitial(closed: EndInterstitial);
        Listener?.OnInterstitialOpened();
        Listener?.OnInterstitialShowSucceeded();
    }

    public bool IsRewardedVideoAvailable() => true;

    public bool IsRewardedVideoPlacementCapped(string placement) => false;

    public void ShowRewardedVideo(string placement)
    {
        if (fullScreenAd is not null)
        {
            Listener?.OnVideoShowFailed(Busy);
            return;
        }

        fullScreenAd = RewardedClip.Show(watchedOut => EndVideo(placement, watchedOut));
        Listener?.OnVideoOpened();
        Listener?.OnVideoStarted();
    }

    public void LoadBanner(BannerSize size, BannerPosition position)
    {
        // Without this, loading twice would leave the first overlay on the screen with nothing
        // left to destroy it. Size and position are not used: the card has one fixed place.
        DestroyBanner();
        banner = AdCards.ShowNetworkBanner();
        Listener?.OnBannerLoaded();
    }

    public void DisplayBanner() => banner?.SetActive(true);

    public void HideBanner() => banner?.SetActive(false);

    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    private void EndVideo(string placement, bool watchedOut)
    {
        // A clip that was closed early reports only OnVideoClosed. One that was watched out
        // reports its end and the reward first, so the reward is known by the time of the closing.
        if (watchedOut)
        {
            Listener?.OnVideoEnded();
            Listener?.OnVideoRewarded(placement);
        }

        Listener?.OnVideoClosed();

        // The game hears the outcome only after this time, and must stay covered until then. It may answer the
        // outcome by asking for the next ad, so the clip no longer counts as showing.
        var cover = fullScreenAd;
        // The callback below destroys through the local variable, because by then the field may
        // already hold the next ad.
        fullScreenAd = null;
        later.InRealSeconds(IronSourceProvider.RewardGraceSeconds, () =>
        {
            cover?.Destroy();
            Listener?.OnVideoAvailabilityChanged(true);
        });
    }

    private void EndInterstitial()
    {
        // The field is cleared before the listener is told, so the listener can show another ad
        // from within its callback.
        fullScreenAd?.Destroy();
        fullScreenAd = null;
        Listener?.OnInterstitialClosed();
    }
}
