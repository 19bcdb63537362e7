/*
 * Logs each interstitial and rewarded display and keeps their common count in Preferences, logging
 * one more event when the count reaches a tracked number.
 */
namespace Zenfor.Brisca;

/// <summary>Reports displayed ads, and counts them over all runs. Banners do not count.</summary>
public class AdTracker
{
    protected const string TypeParameter = "ad_type";
    protected const string LocationParameter = "ad_location";

    private const string CountKey = "qv_displayed_ads_count";

    private static readonly int[] trackedNumbers = [5, 10, 25, 50, 75, 100, 200];

    public void TrackDisplay(AdType type, string placement)
    {
        if (type == AdType.banner)
            return;
        FirebaseBinding.LogEvent("ad", new() { [TypeParameter] = type.ToString(), [LocationParameter] = placement });
        // A rewarded video is logged twice, as "ad" and as "ad_video".
        if (type == AdType.rewarded)
            FirebaseBinding.LogEvent("ad_video", new() { [LocationParameter] = placement });

        var count = Preferences.GetInt(CountKey) + 1;
        Preferences.SetInt(CountKey, count);
        // Only an exact match logs: the tenth ad sends "ads_10", the eleventh nothing.
        if (trackedNumbers.Contains(count))
            FirebaseBinding.LogEvent($"ads_{count}");
    }
}
