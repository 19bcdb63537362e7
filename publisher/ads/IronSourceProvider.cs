/*
 * Finds the native ad plugin, sets it up and receives its callbacks; the banner, interstitial and
 * video code all work through the sdk field set here. It stays null until Initialize runs, and
 * afterwards if no plugin is found. NextFrame and After put off actions that should not run inside
 * the current call.
 */
using System.Collections;
using System.Globalization;

namespace Zenfor.Brisca;

/// <summary>Wraps the ad mediation SDK: decides when to load, and turns its callbacks into events.</summary>
public partial class IronSourceProvider : Component, IAdNetworkListener, IApplicationListener
{
    private IAdNetwork? sdk;

    /// <summary>The consent to advertisements; to be set before <see cref="Initialize"/>.</summary>
    public bool consent { get; set; }

    public void Initialize(string id, bool autoInterstitialCaching)
    {
        Log.Info("START Init IronSource");
        sdk = NativePlugins.Find<IAdNetwork>(IAdNetwork.ClassName);
        // The segment, the callback mode and the listener are set before Init, so that they are in
        // place for whatever it triggers.
        sdk?.SetSegment([.. UserSegment()]);
        sdk?.SetClientSideCallbacks(true);
        sdk?.Listener = this;
        sdk?.Init(id);
        sdk?.SetConsent(consent);
        if (autoInterstitialCaching)
            NextFrame(LoadInterstitial);
        Log.Info("END Init IronSource");
    }

    void IApplicationListener.OnApplicationPause(bool paused) => sdk?.SetPaused(paused);

    void IAdNetworkListener.OnSegmentReceived(string segment) => Log.Info($"Ad segment received: {segment}");

    /// <summary>
    /// Keeps the plugin from calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => sdk?.Listener = null;

    private static IEnumerable<(string Key, string Value)> UserSegment()
    {
        yield return ("RAMMemory", Device.Facts.MemoryMegabytes.ToString(CultureInfo.InvariantCulture));
        // "Android OS 14 / API-34" becomes "AndroidOS14", and "iPhone OS 17.1" becomes "iOS17.1".
        yield return ("DeviceOS", Device.Facts.OperatingSystem.Split('/')[0].Replace(" ", "").Replace("iPhone", "i"));
        yield return ("QvSDKVersion", QvSDKVersion.Version.Replace(".", "dot"));
        // Left out until TenjinProvider has stored a network.
        if (Preferences.HasKey(TenjinProvider.AdSourceKey))
            yield return ("AdSource", Preferences.GetString(TenjinProvider.AdSourceKey).Replace("-", ""));
        yield return ("FbInstalled", WhitelistMechanism.IsFbInstalled() ? "TRUE" : "FALSE");
    }

    private static IEnumerator After(Wait? wait, Action action)
    {
        // A null wait resumes on the next frame, which NextFrame relies on.
        yield return wait;
        action();
    }

    private void NextFrame(Action action) => StartRoutine(After(wait: null, action));
}
