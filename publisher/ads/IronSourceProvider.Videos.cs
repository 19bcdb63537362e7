/*
 * Shows rewarded videos and reports each as a success, a cancellation or a failure. ShowVideo
 * checks that one is available, clears wasRewarded and calls the SDK; the reward callback sets the
 * flag, and the close callback starts the wait after which ReportVideoOutcome reads it.
 * lastRewardedPlacement supplies the placement for the display and failure events.
 */
namespace Zenfor.Brisca;

public partial class IronSourceProvider
{
    /// <summary>How long after a video has closed its reward still counts; the outcome is raised only then.</summary>
    public const float RewardGraceSeconds = 1;

    private bool wasRewarded;
    private string lastRewardedPlacement = "";

    public event Action? GetVideoRequestEvent;

    public event Action? VideoCachedSuccessfulEvent;

    public event Action? VideoCachedFailEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoClickEvent;

    public event Action? VideoSuccessEvent;

    public event Action? VideoCaneceledEvent;

    /// <summary>Carries the placement of the last video that was available when asked for.</summary>
    public event Action<string>? VideoFailEvent;

    public bool IsVideoAvailable(string placement) =>
        sdk is not null && sdk.IsRewardedVideoAvailable() && !sdk.IsRewardedVideoPlacementCapped(placement);

    public void ShowVideo(string placement)
    {
        Log.Info($"Rewarded video requested for {placement}");
        if (!IsVideoAvailable(placement))
        {
            FailVideo();
            return;
        }

        // Set before the SDK call, since the display and failure callbacks report it.
        lastRewardedPlacement = placement;
        OnGetVideoRequestEvent();
        // Cleared for each video, or the reward of an earlier one would turn a cancelled video
        // into a success.
        wasRewarded = false;
        sdk?.ShowRewardedVideo(placement);
    }

    void IAdNetworkListener.OnVideoAvailabilityChanged(bool available)
    {
        Log.Info($"Rewarded video available: {available}");
        if (available)
            OnVideoCachedSuccessfulEvent();
        else
            OnVideoCachedFailEvent();
    }

    void IAdNetworkListener.OnVideoOpened()
    {
        Log.Info("Rewarded video opened");
        OnVideoDisplayEvent();
    }

    void IAdNetworkListener.OnVideoStarted() => Log.Info("Rewarded video started");

    void IAdNetworkListener.OnVideoEnded() => Log.Info("Rewarded video ended");

    void IAdNetworkListener.OnVideoRewarded(string placement)
    {
        Log.Info($"Rewarded video rewarded for {placement}");
        // Only noted here; the success is raised after the video has closed.
        wasRewarded = true;
    }

    void IAdNetworkListener.OnVideoClosed()
    {
        Log.Info("Rewarded video closed");
        // The reward callback may come after the close. One that arrives 0.4 seconds later still
        // makes a success; one after 1.5 seconds finds the cancellation already raised.
        StartRoutine(After(Wait.RealSeconds(RewardGraceSeconds), ReportVideoOutcome));
    }

    void IAdNetworkListener.OnVideoShowFailed(string error)
    {
        Log.Error($"Rewarded video failed to show: {error}");
        FailVideo();
    }

    /// <summary>
    /// An override of one of these methods must call the base, since a derived class cannot raise
    /// the event itself.
    /// </summary>
    protected virtual void OnGetVideoRequestEvent() => GetVideoRequestEvent?.Invoke();

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoCachedFailEvent() => VideoCachedFailEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent() => VideoDisplayEvent?.Invoke(lastRewardedPlacement);

    private void ReportVideoOutcome() => (wasRewarded ? VideoSuccessEvent : VideoCaneceledEvent)?.Invoke();

    /// <summary>
    /// Raised a frame later, so that ShowVideo has returned before listeners hear of the failure.
    /// The placement is read at that time, not when the failure occurs.
    /// </summary>
    private void FailVideo() => NextFrame(() => VideoFailEvent?.Invoke(lastRewardedPlacement));
}
