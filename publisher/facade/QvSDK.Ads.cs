/*
 * Offers ads to the game through static requests and events, so that callers need no reference to
 * the facade or the provider. InitBanners and InitIronSource, run by the start-up sequence in that
 * order, create the two mechanisms; until then requests fall through the null checks.
 * InitIronSource also connects the provider's events to the static ones, with
 * RelayInterstitialEvents and RelayVideoEvents recording some of them in the analytics on the way.
 */
namespace Zenfor.Brisca;

// The game's view of the ads: requests go down to the wrapper, and its events come back up.
public sealed partial class QvSDK
{
    private IronSourceProvider? ironSource;
    private BannerMechanism? banners;

    /// <summary>The ad network is about to start.</summary>
    public static event Action? InitializationStartEvent;

    public static event Action? VideoSuccessEvent;

    public static event Action? VideoFailEvent;

    /// <summary>A rewarded video was closed without the reward.</summary>
    public static event Action? VideoCancelEvent;

    public static event Action? VideoDisplayEvent;

    public static event Action? VideoClickEvent;

    public static event Action? InterstitialCloseEvent;

    public static event Action? InterstitialDisplayEvent;

    public static event Action? InterstitialClickEvent;

    public static event Action? InterstitialFailEvent;

    /// <summary>A banner of the ad network has loaded.</summary>
    public static event Action? BannerDisplayEvent;

    /// <summary>Whether the ad network has started; before that, nobody answers a request for an ad.</summary>
    public static bool InitializationComplete { get; private set; }

    /// <summary>
    /// Reads the instance field, not the Instance property, so that asking for an ad does not start
    /// the facade.
    /// </summary>
    public static bool IsInterstitialReady(string placement) =>
        instance?.ironSource?.IsInterstitialReady(placement) ?? false;

    public static bool IsRewardedReady(string placement) => instance?.ironSource?.IsVideoAvailable(placement) ?? false;

    public static void ShowInterstitial(string placement) => instance?.ironSource?.ShowAdWithLocation(placement);

    public static void ShowRewarded(string placement) => instance?.ironSource?.ShowVideo(placement);

    public static void StartCachingInterstitial() => instance?.ironSource?.StartCachingInterstitial();

    public static void ShowBanner() => instance?.banners?.ShowBanner();

    public static void HideBanner() => instance?.banners?.HideBanner();

    /// <summary>
    /// Records the same failure as a video that failed, but raises no VideoFailEvent. It needs only
    /// the facade, not a started ad network.
    /// </summary>
    public static void TrackNoRewardedVideo(string placement) =>
        instance?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    /// <summary>
    /// Runs when the static state is reset. An event added above must be cleared here too, or its
    /// listeners outlive the reset.
    /// </summary>
    private static void ForgetAdListeners()
    {
        InitializationStartEvent = BannerDisplayEvent = null;
        VideoSuccessEvent = VideoFailEvent = VideoCancelEvent = VideoDisplayEvent = VideoClickEvent = null;
        InterstitialCloseEvent = InterstitialDisplayEvent = InterstitialClickEvent = InterstitialFailEvent = null;
    }

    /// <summary>
    /// Without an app id banners stays null, so ShowBanner and HideBanner do nothing, while the ad
    /// network can still start.
    /// </summary>
    private void InitBanners()
    {
        if (Configuration.Require("appId", "the banner rotation") is not { } appId)
            return;
        banners = AddMechanism<BannerMechanism>();
        banners.Initialize(appId);
    }

    private void InitIronSource()
    {
        if (Configuration.Require("IronSource_id", "the ad network") is not { } appKey)
            return;
        // Listeners to the start event already read InitializationComplete as true, but ironSource
        // is not assigned yet, so an ad requested from within such a listener is ignored.
        InitializationComplete = true;
        InitializationStartEvent?.Invoke();

        ironSource = AddMechanism<IronSourceProvider>();
        // The provider gets the consent before Initialize, so that it is in place when the network
        // starts.
        ironSource.consent = consentManager.HasConsent(ConsentType.advertisements);
        ironSource.Initialize(appKey, autoInterstitialCaching: !Configuration.CachesInterstitialsManually);
        RelayInterstitialEvents(ironSource);
        RelayVideoEvents(ironSource);
        ironSource.BannerShowEvent += () => BannerDisplayEvent?.Invoke();
        // Takes effect only if InitBanners has run before; otherwise there is no rotation to
        // receive the provider.
        banners?.ironsourceProvider = ironSource;
    }

    /// <summary>
    /// Call this once for each provider, since a second call would raise every event twice. The
    /// lambdas read the static events when they fire, so listeners that subscribe later are served
    /// as well.
    /// </summary>
    private void RelayInterstitialEvents(IronSourceProvider ads)
    {
        ads.EndOfAdEvent += () => InterstitialCloseEvent?.Invoke();
        ads.InterstitialClickedEvent += () => InterstitialClickEvent?.Invoke();
        ads.AdFailEvent += () => InterstitialFailEvent?.Invoke();
        ads.InterstitialDisplayEvent += placement =>
        {
            analyticsTracker.TrackDisplay(AdType.interstitial, placement);
            InterstitialDisplayEvent?.Invoke();
        };
    }

    private void RelayVideoEvents(IronSourceProvider ads)
    {
        ads.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        ads.VideoCaneceledEvent += () => VideoCancelEvent?.Invoke();
        ads.VideoClickEvent += () => VideoClickEvent?.Invoke();
        ads.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        // The placement goes to the analytics only; the game's event does not carry it.
        ads.VideoFailEvent += placement =>
        {
            analyticsTracker.TrackAdFail(AdType.rewarded, placement);
            VideoFailEvent?.Invoke();
        };
        ads.VideoDisplayEvent += placement =>
        {
            analyticsTracker.TrackDisplay(AdType.rewarded, placement);
            VideoDisplayEvent?.Invoke();
        };
    }
}
