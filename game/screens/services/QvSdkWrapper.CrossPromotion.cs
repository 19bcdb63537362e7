/*
 * Shows a small video at a given position, or waits for one. A request that comes too early stores
 * its position and subscribes to the ready event, whose handler repeats the request. Hiding also
 * cancels a waiting request.
 */
using Quarro;

namespace Tarnwick;

// The small video that advertises the publisher's other games.
public sealed partial class QvSdkWrapper
{
    private Vector3 lastCrossVideoPosition;
    private bool isCrossVideoReady;

    /// <summary>Shows it now, or as soon as a video is ready.</summary>
    public void ShowCrossVideoAd(Vector3 position)
    {
        // Removed first, so that repeated early requests leave one subscription and only the last
        // position counts. It also ends the wait when the handler itself repeats the request.
        QuarroVideoAd.QuarroIsReady -= InstanceOnVideoIsReadyEvent;
        if (!IsOn(DefinedStrings.QuarroActive) || !IsAdsActive())
        {
            HideCrossVideoAd();
        }
        else if (isCrossVideoReady && QuarroVideoAd.Instance is { } view)
        {
            view.ShowQuarroVideoAd(VideoSize.small, VideoAnchorPosition.topLeft, position, Vector3.Zero);
        }
        else
        {
            lastCrossVideoPosition = position;
            QuarroVideoAd.QuarroIsReady += InstanceOnVideoIsReadyEvent;
        }
    }

    public void HideCrossVideoAd()
    {
        QuarroVideoAd.QuarroIsReady -= InstanceOnVideoIsReadyEvent;
        // Before a video has been ready there is nothing on screen to hide, and dropping the
        // subscription is enough.
        if (isCrossVideoReady)
            QuarroVideoAd.Instance?.HideQuarroVideoAd();
    }

    private void QuarroVideoAdOnQuarroIsReady()
    {
        // One event is enough to set the flag, so the handler removes itself.
        QuarroVideoAd.QuarroIsReady -= QuarroVideoAdOnQuarroIsReady;
        isCrossVideoReady = true;
    }

    /// <summary>
    /// This shows the video only if isCrossVideoReady is set by then; otherwise the request
    /// subscribes again and waits for the next event.
    /// </summary>
    private void InstanceOnVideoIsReadyEvent() => ShowCrossVideoAd(lastCrossVideoPosition);
}
