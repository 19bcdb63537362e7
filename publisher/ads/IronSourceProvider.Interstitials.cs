/*
 * Loads interstitials and shows them one at a time. A request that CanShowInterstitial refuses
 * leads to LoadInterstitial, where whileCachingInterstitial keeps loads from overlapping. isAdShow
 * is true from the show call until the first reward, close or show failure, and TryEndInterstitial
 * lets only that first callback raise an outcome.
 */
namespace Zenfor.Brisca;

public partial class IronSourceProvider
{
    private bool isAdShow;
    private bool whileCachingInterstitial;
    private string lastInterstitialPlacement = "";

    public event Action? GetInterstitialRequestEvent;

    public event Action? InterstitialCachedSuccessfulEvent;

    public event Action? InterstitialCachedFailEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickedEvent;

    /// <summary>The interstitial that was to be shown failed.</summary>
    public event Action? AdFailEvent;

    /// <summary>The interstitial that was being shown has ended.</summary>
    public event Action? EndOfAdEvent;

    /// <summary>Never raised: this network has no list of more games.</summary>
    public event Action? EndOfMoreGamesEvent { add { } remove { } }

    /// <summary>Also starts a load when there is no interstitial.</summary>
    public bool IsInterstitialReady(string placement)
    {
        if (CanShowInterstitial(placement))
            return true;
        StartCachingInterstitial();
        return false;
    }

    public void StartCachingInterstitial()
    {
        // An ad that is ready is kept, so a capped placement makes IsInterstitialReady return
        // false without a new load.
        if (sdk?.IsInterstitialReady() != true)
            LoadInterstitial();
    }

    /// <summary>When none can be shown, one is loaded and no event follows.</summary>
    public void ShowAdWithLocation(string placement)
    {
        if (isAdShow)
            return;
        if (!CanShowInterstitial(placement))
        {
            LoadInterstitial();
            return;
        }

        // The placement and the flag are set before the SDK call, because the callbacks it leads
        // to read them.
        lastInterstitialPlacement = placement;
        isAdShow = true;
        sdk?.ShowInterstitial(placement);
    }

    void IAdNetworkListener.OnInterstitialReady()
    {
        // Cleared before the event, so that a listener can start the next load from its handler.
        whileCachingInterstitial = false;
        InterstitialCachedSuccessfulEvent?.Invoke();
    }

    void IAdNetworkListener.OnInterstitialLoadFailed(string error)
    {
        whileCachingInterstitial = false;
        InterstitialCachedFailEvent?.Invoke();
    }

    void IAdNetworkListener.OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);

    void IAdNetworkListener.OnInterstitialShowSucceeded() => Log.Info("Interstitial shown");

    void IAdNetworkListener.OnInterstitialClicked()
    {
        Log.Info("Interstitial clicked");
        InterstitialClickedEvent?.Invoke();
    }

    void IAdNetworkListener.OnInterstitialRewarded()
    {
        Log.Info("Interstitial rewarded");
        // The reward already counts as the end, so a close that follows raises no second
        // EndOfAdEvent.
        TryEndInterstitial(EndOfAdEvent);
    }

    void IAdNetworkListener.OnInterstitialClosed()
    {
        Log.Info("Interstitial closed");
        // The next ad is loaded only if this call ended the display; a close with no ad showing
        // does nothing.
        if (TryEndInterstitial(EndOfAdEvent))
            LoadInterstitial();
    }

    void IAdNetworkListener.OnInterstitialShowFailed(string error)
    {
        Log.Error($"Interstitial failed to show: {error}");
        if (TryEndInterstitial(AdFailEvent))
            LoadInterstitial();
    }

    /// <summary>
    /// The null check must come first. A loaded ad is not enough: the placement must not have
    /// reached its cap either.
    /// </summary>
    private bool CanShowInterstitial(string placement) =>
        sdk is not null && !sdk.IsInterstitialPlacementCapped(placement) && sdk.IsInterstitialReady();

    /// <summary>
    /// Returns whether an ad was showing, even when nobody listens to the outcome. The flag falls
    /// before the outcome is raised, so that a listener may show another ad at once.
    /// </summary>
    private bool TryEndInterstitial(Action? outcome)
    {
        if (!isAdShow)
            return false;
        isAdShow = false;
        outcome?.Invoke();
        return true;
    }

    private void LoadInterstitial()
    {
        // A load under way makes this call do nothing, not even raise the request event. The flag
        // falls again in OnInterstitialReady or OnInterstitialLoadFailed.
        if (whileCachingInterstitial)
            return;
        Log.Info("Loading an interstitial");
        GetInterstitialRequestEvent?.Invoke();
        whileCachingInterstitial = true;
        sdk?.LoadInterstitial();
    }
}
