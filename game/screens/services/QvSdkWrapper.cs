/*
 * Connects the game to QvSDK's ads and events, to Firebase remote values and to the consent
 * notice. Initialize subscribes the handlers, starts the SDK and stores the level and the session
 * flag; HandleBanner then decides from both, and from remote switches, whether the banner shows. A
 * new session flag, a successful remote fetch or, on request, a new level repeats that decision.
 * The consent methods share one pending wait, kept in cancelConsentWait. Deinitialize must follow
 * Initialize, because the events are static and would otherwise go on calling this object.
 */
using System.Globalization;
using Quarro;
using Zenfor.Brisca;
using static Tarnwick.DefinedStrings;

namespace Tarnwick;

/// <summary>The game's one door to the publisher's services: ads, remote values, consent and analytics.</summary>
public sealed partial class QvSdkWrapper
{
    /// <summary>Whether the menu may offer an upgrade for a video; it may once after each level.</summary>
    public bool CanShowUpgradeRewardVideo = true;

    private bool isFirstSession;

    /// <summary>The level saved when the game started; ads do not begin in the middle of a run.</summary>
    private int cachedCurrentLevel;

    /// <summary>Stops waiting for the consent notice.</summary>
    private Action? cancelConsentWait;

    public event Action? RemoteConfigUpdated;

    public static string? GetRemoteParameter(string key) => FirebaseRemoteConfig.GetValueForKey(key);

    /// <summary>
    /// A missing value and an empty one both give the default, because null fails the length
    /// pattern too.
    /// </summary>
    public static string GetRemoteParameter(string key, string defaultValue) =>
        GetRemoteParameter(key) is { Length: > 0 } value ? value : defaultValue;

    public static void TrackEvent(string name) => QvSDK.SendEvent(name);

    public static void TrackEvent(string name, Dictionary<string, object> parameters) =>
        QvSDK.SendEvent(name, parameters);

    public void Initialize(bool firstSession, int currentLevel)
    {
        // The handlers are attached before StartQvSDK, so that an event raised during the start is
        // not missed.
        QvSDK.VideoCancelEvent += VideoCancelEvent;
        QvSDK.VideoFailEvent += VideoFailEvent;
        QvSDK.VideoSuccessEvent += VideoSuccessEvent;
        QvSDK.InterstitialFailEvent += InterstitialFailEvent;
        QvSDK.InterstitialCloseEvent += InterstitialCloseEvent;
        QuarroVideoAd.QuarroIsReady += QuarroVideoAdOnQuarroIsReady;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent +=
            FirebaseRemoteConfigOnFirebaseRemoteConfigFetchedSuccessfulEvent;
        QvSDK.StartQvSDK();
        // Both fields must be set before HandleBanner, which reads them through Allows.
        cachedCurrentLevel = currentLevel;
        isFirstSession = firstSession;
        HandleBanner();
        UpdateInterstitialParameters();
    }

    public void Deinitialize()
    {
        QvSDK.VideoCancelEvent -= VideoCancelEvent;
        QvSDK.VideoFailEvent -= VideoFailEvent;
        QvSDK.VideoSuccessEvent -= VideoSuccessEvent;
        QvSDK.InterstitialFailEvent -= InterstitialFailEvent;
        QvSDK.InterstitialCloseEvent -= InterstitialCloseEvent;
        QuarroVideoAd.QuarroIsReady -= QuarroVideoAdOnQuarroIsReady;
        // Initialize does not attach this handler; removing one that is not attached has no
        // effect.
        QuarroVideoAd.QuarroIsReady -= InstanceOnVideoIsReadyEvent;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -=
            FirebaseRemoteConfigOnFirebaseRemoteConfigFetchedSuccessfulEvent;
        // Drops a pending wait, so that its callback does not run after shutdown.
        cancelConsentWait?.Invoke();
    }

    public void SetCurrentLevel(int level, bool update)
    {
        cachedCurrentLevel = level;
        if (update)
            HandleBanner();
    }

    public void SetFirstSession(bool firstSession)
    {
        isFirstSession = firstSession;
        HandleBanner();
    }

    /// <summary>
    /// With the default "4" ads are active from level 3 on, since 4 - 1 = 3. Text that is no
    /// integer counts as 0, which gives -1 and so lets level 0 pass. The long 1L keeps the
    /// subtraction from overflowing.
    /// </summary>
    public bool IsAdsActive() => cachedCurrentLevel >= (RemoteNumber(GameAdsStartsAfterLevel, "4") ?? 0) - 1L;

    public void HandleBanner()
    {
        if (Allows(BannersActive, BannersFirstSession))
            QvSDK.ShowBanner();
        else
            QvSDK.HideBanner();
    }

    /// <summary>Calls back once, as soon as the consents are settled and no notice asks for them.</summary>
    public void WaitForConsentAcceptance(Action accepted)
    {
        if (ConsentManager.instance is { ConsentsReady: true })
        {
            CheckConsent(accepted);
            return;
        }

        AwaitOnce(
            handler => ConsentManager.ConsentsReadyEvent += handler,
            handler => ConsentManager.ConsentsReadyEvent -= handler,
            () => CheckConsent(accepted));
    }

    public void CheckConsent(Action callback)
    {
        var consents = ConsentManager.instance;
        // Calls back at once when there is no manager, no open notice or already a consent to
        // analytics; otherwise the closing of the notice is awaited, whatever was chosen in it.
        if (consents is not { IsNoticeOpen: true } || consents.HasConsent(ConsentType.analytics))
        {
            callback();
            return;
        }

        AwaitOnce(
            handler => ConsentManager.ConsentCloseEvent += handler,
            handler => ConsentManager.ConsentCloseEvent -= handler,
            callback);
    }

    private static bool IsOn(string key) => GetRemoteParameter(key, FalseValue) == TrueValue;

    /// <summary>
    /// The default replaces only a missing or empty value. Text such as "abc", or a number too
    /// large for an int, gives null instead.
    /// </summary>
    private static int? RemoteNumber(string key, string defaultValue) =>
        int.TryParse(GetRemoteParameter(key, defaultValue), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private bool Allows(string activeKey, string firstSessionKey) =>
        IsOn(activeKey) && IsAdsActive() && (!isFirstSession || IsOn(firstSessionKey));

    /// <summary>
    /// Only one wait can be pending: a new one detaches the handler before it, whose callback is
    /// then never run.
    /// </summary>
    private void AwaitOnce(Action<Action> subscribe, Action<Action> unsubscribe, Action then)
    {
        cancelConsentWait?.Invoke();
        cancelConsentWait = () => unsubscribe(Handler);
        subscribe(Handler);

        void Handler()
        {
            // Detached before the callback, so that a repeated event cannot run it twice and the
            // callback may itself begin a new wait, as CheckConsent does.
            unsubscribe(Handler);
            then();
        }
    }

    private void FirebaseRemoteConfigOnFirebaseRemoteConfigFetchedSuccessfulEvent()
    {
        RemoteConfigUpdated?.Invoke();
        HandleBanner();
        UpdateInterstitialParameters();
    }
}
