/*
 * Brings up the publisher services in stages. StartQvSDK creates the facade and calls Start, which
 * adds the mechanisms that need no consent and then waits through WhenConsentsSettle. ConsentReady
 * starts the banners, attribution and remote configuration, and ScheduleAdNetwork decides when
 * InitIronSource may run. Where no notice is due, the consents are settled already and
 * ConsentReady runs inside Start, so whatever it uses must be added before InitConsent.
 */
using System.Collections;
using Quarro;
using Vantor.Native;

namespace Zenfor.Brisca;

// The order in which the mechanisms start. Whatever handles personal data waits for the consents.
public sealed partial class QvSDK
{
    private const string FirstSessionKey = "QvSDK_FIRST_SESSION";

    private readonly ConsentManager consentManager = new();
    private bool isFirstSession;

    /// <summary>Starts the publisher services, once in an application's life.</summary>
    public static void StartQvSDK()
    {
        if (wasDestroyed || !Application.IsRunning || instance is not null)
            return;
        // The field must be set before Start runs, because Start asks for the device region, which
        // comes back here through Instance; the check above then ends that inner call.
        instance = Scenes.Persistent.Add(nameof(QvSDK)).Add<QvSDK>();
        instance.Start();
    }

    private void Start()
    {
        // Read before it is overwritten: a missing key counts as 1, so only the first start sees
        // true.
        isFirstSession = Preferences.GetInt(FirstSessionKey, 1) == 1;
        Preferences.SetInt(FirstSessionKey, 0);

        whitelistMechanism = AddMechanism<WhitelistMechanism>();
        whitelistMechanism.Initialize();
        // Must precede the consent manager, whose Initialize asks for the region. Without this
        // mechanism the answer would be DefaultRegion, and NoxLocalizationManager would keep it
        // for the whole run.
        deviceRegionMechanism = AddMechanism<DeviceRegionMechanism>();
        new SceneObject(ConsentManager.ObjectName).Add(consentManager).Initialize(Owner);
        AddMechanism<FirebaseRemoteConfig>();
        InitConsent();

        if (Configuration.Require("Facebook_appId", "the social SDK") is { } socialId)
            NativePlugins.Find<ISocialSdk>(ISocialSdk.ClassName)?.Init(socialId, "en_US");
        InitMessaging();
    }

    private T AddMechanism<T>() where T : Component, new() => Owner.AddChild(typeof(T).Name).Add<T>();

    private void InitConsent()
    {
        consentManager.ConsentStart(Configuration.PrivacyURL, Configuration.TosURL);
        WhenConsentsSettle(ConsentReady);
    }

    private void WhenConsentsSettle(Action then)
    {
        if (consentManager.ConsentsReady)
            then();
        else
            ConsentManager.ConsentsReadyEvent += Once;

        void Once()
        {
            // Detached first, because ConsentsReadyEvent is raised again after each later notice
            // and would otherwise repeat the whole step.
            ConsentManager.ConsentsReadyEvent -= Once;
            then();
        }
    }

    private void InitMessaging()
    {
        FirebaseMessaging = GetOrCreateService<IFirebaseMessagingService>();
        FirebaseMessaging?.Initialize();

        FirebaseInAppMessaging = GetOrCreateService<IFirebaseInAppMessagingService>();
        FirebaseInAppMessaging?.Initialize();
        // Comes after the assignment above, since FIAMConsentReady may run at once. Only the data
        // collection waits for the consents; both services are initialized before.
        WhenConsentsSettle(FIAMConsentReady);
    }

    private void FIAMConsentReady() => FirebaseInAppMessaging?.SetAutomaticDataCollectionEnabled(true);

    private void ConsentReady()
    {
        QuarroVideoAd.Initialize();
        // The rotation has to exist before the ad network starts, because InitIronSource hands it
        // the provider.
        InitBanners();
        ScheduleAdNetwork();
        FirebaseBinding.SetConsent(consentManager.HasConsent(ConsentType.analytics));
        InitTenjin();
        // The handlers are attached before Initialize, so that a success raised during that call
        // is not missed.
        FirebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessfulEvent +=
            FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        analyticsTracker.TrackNoTablet();
        BackFromBackgroundEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        FirebaseRemoteConfig.Initialize();
    }

    private void InitTenjin()
    {
        if (Configuration.Require("TENJIN_API_KEY", "attribution") is not { } apiKey)
            return;
        var tenjin = AddMechanism<TenjinProvider>();
        // Set before Initialize, so that attribution starts with the consent known.
        tenjin.hasGdprConsent = consentManager.HasConsent(ConsentType.analytics);
        tenjin.Initialize(apiKey);
    }

    private void ScheduleAdNetwork()
    {
        if (!Configuration.StartsAdsAfterRemoteConfig || FirebaseRemoteConfig.FirebaseConfigReady)
        {
            StartRoutine(WaitBeforeInitIronSource());
            return;
        }

        // Either outcome of the fetch releases the ad network, so a failed fetch does not hold the
        // ads back.
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += WaitForFetchConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += WaitForFetchConfig;
    }

    private void WaitForFetchConfig()
    {
        // Both handlers go, since the configuration is fetched again on each return from the
        // background and would start the network anew.
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= WaitForFetchConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent -= WaitForFetchConfig;
        StartRoutine(WaitBeforeInitIronSource());
    }

    /// <summary>
    /// Later sessions wait only for the end of the frame. A first session that waits for the deep
    /// link adds the configured seconds, 6 if none can be read.
    /// </summary>
    private IEnumerator WaitBeforeInitIronSource()
    {
        yield return Wait.EndOfFrame;

        // The deep link names the ad source, which belongs in the segment that the ad network starts with.
        if (isFirstSession && Configuration.WaitsForDeepLink)
            yield return Wait.RealSeconds(Configuration.DeepLinkWaitSeconds);
        InitIronSource();
    }
}
