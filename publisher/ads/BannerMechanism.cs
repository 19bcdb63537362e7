using System.Globalization;
using Zenfor.Brisca;

/// <summary>Shows one banner at a time, the publisher's own or the ad network's, in a rhythm set remotely.</summary>
public sealed class BannerMechanism : Component, IUpdatable
{
    private const float DefaultRefreshSeconds = 30;
    private const float MinimumRefreshSeconds = 1;

    /// <summary>Banners of both kinds shown in this run.</summary>
    private int count;

    /// <summary>Every so many banners one is the publisher's; 0 means never.</summary>
    private int interval;

    private double requestedAt;
    private float refreshTimer;
    private bool timerRunning;
    private string advertisingId = "";

    /// <summary>The last refresh time that was reported as no span of time, so that it is reported once.</summary>
    private string? reportedRefresh;

    static BannerMechanism() => StaticState.OnReset(() => Instance = null);

    public static BannerMechanism? Instance { get; private set; }

    /// <summary>None until the ad network has started.</summary>
    public IronSourceProvider? ironsourceProvider { get; set; }

    private static ICrossPromotionBanner? Plugin =>
        NativePlugins.Find<ICrossPromotionBanner>(ICrossPromotionBanner.ClassName);

    public void Initialize(string appId)
    {
        Device.RequestAdvertisingIdentifier(answer => advertisingId = answer);
        Plugin?.DownloadQueue(appId, advertisingId, Device.Facts.UniqueIdentifier);
    }

    public void ShowBanner()
    {
        HideBanner();
        refreshTimer = ReadRefreshSeconds();
        timerRunning = true;
        requestedAt = Time.SinceStartup;
        interval = ReadInterval();

        if (interval >= 1 && count % interval == 0)
        {
            Plugin?.ShowBanner();
            count++;
        }
        else if (ironsourceProvider is not null)
        {
            ironsourceProvider.ShowBanner();
            count++;
        }
    }

    public void HideBanner()
    {
        timerRunning = false;
        Plugin?.HideBanner();
        ironsourceProvider?.HideBanner();
    }

    void IUpdatable.Update()
    {
        if (!timerRunning || interval == 0 || Time.SinceStartup - requestedAt <= refreshTimer)
            return;
        HideBanner();
        ShowBanner();
    }

    protected override void OnAwake() => Instance = this;

    private static int ReadInterval()
    {
        var text = FirebaseRemoteConfig.GetValueForKey("QuarroBannerInterval");
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var every) && text != "")
            Log.Warning("quarro banner config parse error");
        return every;
    }

    private float ReadRefreshSeconds()
    {
        var text = FirebaseRemoteConfig.GetValueForKey("BannerRefreshTime");
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && text != "")
        {
            Log.Warning("quarro banner time refresh parse error");
            seconds = refreshTimer;
        }
        else if (Unusable(seconds) is { } why)
        {
            if (reportedRefresh != text)
                Log.Warning($"The banner refresh time \"{text}\" {why}, so banners are not rotated.");
            reportedRefresh = text;
            return float.PositiveInfinity;
        }

        return seconds == 0 ? DefaultRefreshSeconds : seconds;
    }

    /// <summary>
    /// Why banners cannot be rotated by these seconds; null when they can. Reloading more often than once a second
    /// would only make the banner flicker between its two kinds and fill the log.
    /// </summary>
    private static string? Unusable(float seconds) => seconds switch
    {
        0 => null,
        float.NaN or < 0 => "is no span of time",
        < MinimumRefreshSeconds => "is shorter than a second",
        float.PositiveInfinity => "never ends",
        _ => null,
    };
}
