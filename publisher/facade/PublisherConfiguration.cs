using System.Globalization;
using System.Text;
using Claunia.PropertyList;

namespace Zenfor.Brisca;

/// <summary>The publisher's keys, addresses and switches, read from a property list.</summary>
public sealed class PublisherConfiguration
{
    /// <summary>Holds the property list as a text or, for the binary form, as bytes.</summary>
    public const string ResourcePath = "Android/AndroidConfiguration";

    /// <summary>The links of the consent notice unless others are set; the notice's plugin ships both pages.</summary>
    public const string DefaultPrivacyURL = "about:privacy";

    /// <inheritdoc cref="DefaultPrivacyURL"/>
    public const string DefaultTosURL = "about:terms";

    private const float DefaultDeepLinkWait = 6;

    private readonly Dictionary<string, string> values;

    private PublisherConfiguration(Dictionary<string, string> values) => this.values = values;

    internal string AppId => Get("appId");

    internal string PrivacyURL => Get("Consent_privacyURL", DefaultPrivacyURL);

    internal string TosURL => Get("Consent_tosURL", DefaultTosURL);

    internal string ConsentServer => Address("Consent_endpoint");

    internal string CrossPromotionServer => Address("Quarro_endpoint");

    internal string FileHost => Address("Configuration_host");

    internal bool StartsAdsAfterRemoteConfig => IsOn("initialize_after_remote_config");

    internal bool WaitsForDeepLink => IsOn("wait_for_deeplink");

    internal float DeepLinkWaitSeconds =>
        float.TryParse(Get("deepling_wait_time"), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : DefaultDeepLinkWait;

    internal bool CachesInterstitialsManually => IsOn("manual_interstitial_caching");

    internal static PublisherConfiguration Load()
    {
        var bytes = Resources.Load<string>(ResourcePath) is { } text
            ? Encoding.UTF8.GetBytes(text)
            : Resources.Load<byte[]>(ResourcePath);
        return new(bytes is null ? [] : Parse(bytes));
    }

    /// <summary>The value of a key that a step cannot do without; nothing, and an error, when it is missing.</summary>
    internal string? Require(string key, string step)
    {
        if (values.TryGetValue(key, out var value))
            return value;
        EngineLog.Error($"{ResourcePath} has no \"{key}\", so {step} is not started.");
        return null;
    }

    private static Dictionary<string, string> Parse(byte[] bytes)
    {
        try
        {
            return PropertyListParser.Parse(bytes) is NSDictionary root
                ? root.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value))
                : [];
        }
        catch (Exception exception)
        {
            // The reader has no exception type of its own for damaged input.
            EngineLog.Error($"{ResourcePath} is no property list: {exception.Message}");
            return [];
        }
    }

    private static string TextOf(NSObject value) =>
        Convert.ToString(value.ToObject(), CultureInfo.InvariantCulture) ?? "";

    private string Get(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    private string Address(string key) => Get(key).TrimEnd('/');

    private bool IsOn(string key) => Get(key) == "TRUE";
}
