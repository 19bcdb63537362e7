using System.Globalization;
using Zenfor.Brisca;

/// <summary>Shows one banner at a time, the publisher's own or the ad network's, in a rhythm set remotely.</summary>
public sealed class BannerMechanism : Component, IUpdatable
{
    private const float DefaultRefreshSeconds = 30;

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
        else if (float.IsNaN(seconds) || seconds < 0)
        {
            if (reportedRefresh != text)
                Log.Warning($"The banner refresh time \"{text}\" is no span of time, so banners are not rotated.");
            reportedRefresh = text;
            return float.PositiveInfinity;
        }

        return seconds == 0 ? DefaultRefreshSeconds : seconds;
    }
}
