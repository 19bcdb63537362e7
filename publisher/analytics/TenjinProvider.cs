/*
 * Connects to the attribution SDK and stores what it tells of the player's origin. Initialize
 * applies the consent, counts the session and asks for the deep link; OnDeferredDeeplink receives
 * the answer and keeps the network and campaign in Preferences and as analytics properties.
 */
namespace Zenfor.Brisca;

/// <summary>Starts the attribution SDK, and keeps which ad network and campaign brought the player.</summary>
public sealed class TenjinProvider : Component
{
    internal const string AdSourceKey = "QvSDK_ad_source";

    private const string CampaignKey = "QvSDK_campaign_id";
    private const string SessionKey = "qvsdk_tenjin_session_number";
    private const string AdNetwork = "ad_network";
    private const string CampaignId = "campaign_id";

    private string tenjinApiKey = "";
    private double initializationTime;

    /// <summary>The consent to analytics; to be set before <see cref="Initialize"/>.</summary>
    public bool hasGdprConsent { get; set; }

    /// <summary>
    /// Created at the first use with the key of that moment and then kept, so the key must be set
    /// before. While the lookup gives null, each use tries again.
    /// </summary>
    private IAttributionInstance? TenjinInstance =>
        field ??= NativePlugins.Find<IAttribution>(IAttribution.ClassName)?.GetInstance(tenjinApiKey);

    public void Initialize(string apiKey)
    {
        tenjinApiKey = apiKey;
        // Comes before Connect, so that the SDK knows the choice when it connects.
        ChangeConsent(hasGdprConsent);
        Preferences.SetInt(SessionKey, Preferences.GetInt(SessionKey) + 1);
        // Set before the link is requested, because ReportDelay measures from here.
        initializationTime = Time.Now;
        TenjinInstance?.Connect();
        TenjinInstance?.GetDeeplink(OnDeferredDeeplink);
    }

    public void ChangeConsent(bool consent)
    {
        hasGdprConsent = consent;
        if (consent)
            TenjinInstance?.OptIn();
        else
            TenjinInstance?.OptOut();
    }

    private static void Keep(string key, string property, string value)
    {
        Preferences.SetString(key, value);
        FirebaseBinding.SetProperty(property, value);
    }

    private void OnDeferredDeeplink(IReadOnlyDictionary<string, string> link)
    {
        if (link.TryGetValue(AdNetwork, out var network))
        {
            // Must be checked before Keep writes the key; afterwards the delay would never be
            // reported.
            if (!Preferences.HasKey(AdSourceKey))
                ReportDelay();
            Keep(AdSourceKey, AdNetwork, network);
        }

        // Independent of the network: a link may hold either one, and a missing value leaves the
        // stored one unchanged.
        if (link.TryGetValue(CampaignId, out var campaign))
            Keep(CampaignKey, CampaignId, campaign);
    }

    private void ReportDelay() => FirebaseBinding.LogEvent("TenjinDeeplinkDelay", new()
    {
        ["delay"] = (float)(Time.Now - initializationTime),
        ["session_number"] = Preferences.GetInt(SessionKey, 1),
    });
}
