using Zenfor.Brisca;

/// <summary>Finds out, once in a run, whether the device is where the consent notice is due.</summary>
public sealed class NoxLocalizationManager : Component
{
    public static readonly IReadOnlyList<string> euCountries =
    [
        "AT", "BE", "BG", "HR", "CH", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "EL", "GR", "HU", "IE",
        "IS", "IT", "LI", "LV", "LT", "LU", "MT", "NL", "NO", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
        "UK", "GB", "GF", "GP", "MQ", "YT", "MF", "RE", "GI", "AX", "MC", "SM", "VA", "AD",
    ];

    private static NoxLocalizationManager? instance;

    private string deviceRegion = "";

    static NoxLocalizationManager() => StaticState.OnReset(() => instance = null);

    /// <summary>Never raised: the region is known at once.</summary>
    public static event Action? LocalizationManagerReadyEvent { add { } remove { } }

    public static NoxLocalizationManager Instance
    {
        get
        {
            if (instance is not null)
                return instance;

            // Asking may start the facade, which comes back here.
            var region = QvSDK.GetDeviceRegion();
            return instance ??= Scenes.Persistent.Add(nameof(NoxLocalizationManager))
                .Add(new NoxLocalizationManager { deviceRegion = region });
        }
    }

    public static string DeviceRegion => Instance.deviceRegion;

    public static bool IsInEu => euCountries.Contains(DeviceRegion);

    /// <summary>Always false: there is no look-up to finish.</summary>
    public static bool IsReady => false;

    /// <inheritdoc cref="IsReady"/>
    public static bool IsReadyForConsent => false;
}
