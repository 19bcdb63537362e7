/*
 * Adds fills, failures and one-time events to the display tracking of AdTracker, whose parameter
 * names it uses. One-time events are remembered in Preferences.
 */
namespace Zenfor.Brisca;

/// <summary>This layer's analytics events: displayed, filled and failed ads, and one-time facts.</summary>
public sealed class AnalyticsTracker : AdTracker
{
    private const float TabletInches = 7;

    /// <summary>
    /// Pixels divided by dots per inch give inches: 1200 x 1920 at 240 is 5 x 8, a diagonal of
    /// about 9.4, so a tablet. An unknown or zero density gives false, and TrackNoTablet then logs.
    /// </summary>
    public static bool IsTablet() =>
        NativePlugins.Find<IActivity>(IActivity.ClassName)?.DisplayDpi is { X: > 0, Y: > 0 } dpi
        && (Screen.Size / dpi).Length() >= TabletInches;

    public void TrackFill(AdType type)
    {
        if (type != AdType.banner)
            FirebaseBinding.LogEvent("ad_fill", new() { [TypeParameter] = type.ToString() });
    }

    public void TrackAdFail(AdType type, string placement)
    {
        if (type == AdType.banner)
            return;
        FirebaseBinding.LogEvent(
            "ad_fail", new() { [TypeParameter] = type.ToString(), [LocationParameter] = placement });
    }

    public void TrackNoTablet()
    {
        if (!IsTablet())
            TrackOnce("no_tablet");
    }

    /// <summary>Logs an event once in an installation's life.</summary>
    public void TrackOnce(string eventName)
    {
        var key = $"event_{eventName}_tracked";
        if (Preferences.GetInt(key) != 0)
            return;
        Preferences.SetInt(key, 1);
        FirebaseBinding.LogEvent(eventName);
    }
}
