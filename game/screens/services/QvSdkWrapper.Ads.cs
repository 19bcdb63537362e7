/*
 * Runs rewarded videos and interstitials through the same two steps. Open blocks touches, holds a
 * mute and stores the callback; Close lifts both and hands over the result. Each kind has its own
 * AdRequest, so their callbacks and mutes stay apart. A video asked for too early, or an
 * interstitial that may not be shown, is closed as failed within the same call, so a caller must
 * be ready for its callback before the request returns.
 */
using Vantor;
using Zenfor.Brisca;
using static Tarnwick.DefinedStrings;

namespace Tarnwick;

// The ads that take over the screen. Each request blocks touches and mutes the game until its one outcome.
public sealed partial class QvSdkWrapper
{
    private readonly AdRequest video = new();
    private readonly AdRequest interstitial = new();
    /// <summary>
    /// Measured in time since startup. It begins at 0, so with an interval of 60 the first
    /// interstitial also has to wait until 60 seconds after startup.
    /// </summary>
    private double lastInterstitialTime;
    private int interstitialInterval;
    private bool resetInterstitialIntervalAfterVideo;

    public event Action? EnableAllTouches;

    public event Action? DisableAllTouches;

    public enum AdvertisementResult
    {
        Finished,
        Failed,
        Canceled,
    }

    public static bool IsVideoAvailable(string placement) => QvSDK.IsRewardedReady(placement);

    /// <param name="callback">Replaces that of a pending request; none keeps it.</param>
    public void ShowVideo(string placement, Action<AdvertisementResult>? callback)
    {
        // Opened before the check below, so that the failure path finds the callback it has to
        // answer.
        Open(video, callback);

        // Before the ad network has started, nobody would answer.
        if (QvSDK.InitializationComplete)
            QvSDK.ShowRewarded(placement);
        else
            VideoFailEvent();
    }

    /// <inheritdoc cref="ShowVideo"/>
    public void ShowInterstitial(string placement, Action<AdvertisementResult>? callback)
    {
        Open(interstitial, callback);
        // All conditions must hold: the remote switches allow it, an ad is ready, and the interval
        // has passed. If one fails, the caller still gets its answer, as Failed.
        if (Allows(InterstitialActive, InterstitialFirstSession)
            && QvSDK.IsInterstitialReady(placement)
            && Time.SinceStartup - lastInterstitialTime >= interstitialInterval)
        {
            lastInterstitialTime = Time.SinceStartup;
            QvSDK.ShowInterstitial(placement);
        }
        else
        {
            InterstitialFailEvent();
        }
    }

    public void UpdateInterstitialParameters()
    {
        // A null result keeps the interval already in use.
        interstitialInterval = RemoteNumber(InterstitialFreqSeconds, "60") ?? interstitialInterval;
        resetInterstitialIntervalAfterVideo = IsOn(InterstitialFreqVideoReset);
    }

    private void VideoSuccessEvent()
    {
        // When switched on remotely, a finished video also restarts the wait for the next
        // interstitial; a failed or canceled one does not.
        if (resetInterstitialIntervalAfterVideo)
            lastInterstitialTime = Time.SinceStartup;
        Close(video, AdvertisementResult.Finished);
    }

    private void VideoFailEvent() => Close(video, AdvertisementResult.Failed);

    private void VideoCancelEvent() => Close(video, AdvertisementResult.Canceled);

    private void InterstitialCloseEvent()
    {
        // Stamped again after the stamp at the start, so that the time spent in the ad does not
        // count towards the interval.
        lastInterstitialTime = Time.SinceStartup;
        Close(interstitial, AdvertisementResult.Finished);
    }

    private void InterstitialFailEvent() => Close(interstitial, AdvertisementResult.Failed);

    private void Open(AdRequest request, Action<AdvertisementResult>? callback)
    {
        DisableAllTouches?.Invoke();
        request.HoldMute(true);
        request.Callback = callback ?? request.Callback;
    }

    private void Close(AdRequest request, AdvertisementResult result)
    {
        EnableAllTouches?.Invoke();
        request.HoldMute(false);
        // The callback is taken out before it is invoked. It may open a new request, whose
        // callback would be wiped if the clearing came afterwards, and a second outcome finds
        // nothing left to call. Touches and sound are given back first, so the callback can block
        // them again for a request of its own.
        var callback = request.Callback;
        request.Callback = null;
        callback?.Invoke(result);
    }

    private sealed class AdRequest
    {
        private bool holdsMute;

        public Action<AdvertisementResult>? Callback { get; set; }

        /// <summary>Mutes are counted, so a repeated request or a stray outcome must not touch them.</summary>
        public void HoldMute(bool hold)
        {
            if (holdsMute == hold)
                return;
            holdsMute = hold;
            Core.Audio?.SetTemporaryMute(hold);
        }
    }
}
