/*
 * Loads, shows and hides the ad network's banner. ShowBanner notes that it is wanted, then
 * displays a cached banner or starts a load, whose result arrives in the listener callbacks. There
 * bannerShowed carries the wish across the load: it decides whether a loaded banner stays and
 * whether a failed load is repeated.
 */
namespace Zenfor.Brisca;

public partial class IronSourceProvider
{
    private bool isBannerCached;
    private bool isBannerCaching;

    /// <summary>Whether the banner is wanted; one that loads unwanted is hidden at once.</summary>
    private bool bannerShowed;

    /// <summary>A banner has loaded.</summary>
    public event Action? BannerShowEvent;

    public event Action? BannerHideEvent;

    /// <summary>A banner failed to load.</summary>
    public event Action? BannerIsNotShownEvent;

    /// <summary>Carries the name of the network.</summary>
    public event Action<string>? ClickOnBannerEvent;

    public bool isBannerVisible { get; private set; }

    /// <returns>False, with nothing changed, while a banner is loading.</returns>
    public bool ShowBanner()
    {
        if (isBannerCaching)
            return false;
        bannerShowed = true;
        if (isBannerCached)
        {
            isBannerVisible = true;
            sdk?.DisplayBanner();
        }
        else
        {
            LoadBanner();
        }

        return true;
    }

    public bool HideBanner()
    {
        // During a load only the wish is withdrawn, and OnBannerLoaded does the hiding. With no
        // banner loaded or loading, nothing happens.
        if (isBannerCaching)
            bannerShowed = false;
        else if (isBannerCached)
            HideLoadedBanner();
        return true;
    }

    void IAdNetworkListener.OnBannerLoaded()
    {
        BannerShowEvent?.Invoke();
        isBannerVisible = isBannerCached = true;
        isBannerCaching = false;
        if (!bannerShowed)
            HideLoadedBanner();
    }

    void IAdNetworkListener.OnBannerLoadFailed(string error)
    {
        sdk?.DestroyBanner();
        isBannerVisible = isBannerCached = isBannerCaching = false;
        BannerIsNotShownEvent?.Invoke();
        // The retry waits a frame instead of running inside the SDK's callback, and repeats as
        // long as loads fail and bannerShowed stays true.
        if (bannerShowed)
            NextFrame(LoadBanner);
    }

    void IAdNetworkListener.OnBannerClicked() => ClickOnBannerEvent?.Invoke("IronSource");

    private void LoadBanner()
    {
        // Set before the SDK is called, so that a callback arriving during the call can clear it.
        isBannerCaching = true;
        isBannerCached = false;
        sdk?.LoadBanner(BannerSize.Smart, BannerPosition.Bottom);
    }

    private void HideLoadedBanner()
    {
        isBannerVisible = false;
        sdk?.HideBanner();
        NextFrame(() =>
        {
            Log.Info("Banner hidden");
            BannerHideEvent?.Invoke();
        });
    }
}
