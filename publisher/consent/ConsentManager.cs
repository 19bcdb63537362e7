/*
 * Settles the player's consents at start-up and answers later questions about them. Initialize
 * settles them at once where no notice is due; in the listed countries ConsentStart begins a check
 * instead. ShowConsent hands the notice to NoxConsentBinding, and the outcome returns through the
 * events of NoxConsentManager to OnNativeConsentClosed or OnConsentFail. Both lead through
 * EndNotice to OnConsentReady, which fills the set that HasConsent reads. Initialize has to come
 * first, because it attaches the handlers for those events.
 */
using System.Collections;
using System.Globalization;

/// <summary>
/// Decides whether the player must see the consent notice, and declares the consents settled. The notice offers only
/// acceptance, so however the flow ends, every kind is granted.
/// </summary>
public sealed partial class ConsentManager : Component
{
    public const string ObjectName = "ConsentMaanger";

    /// <summary>The server numbers the kinds from 0, one for each value of <see cref="ConsentType"/>.</summary>
    private const int ServerKindCount = 5;

    /// <summary>
    /// ConsentType.multi is left out, so settling the consents does not grant it.
    /// </summary>
    private static readonly ConsentType[] kinds =
        [ConsentType.analytics, ConsentType.advertisements, ConsentType.iaps, ConsentType.multiplayer];

    private readonly HashSet<ConsentType> consents = [];
    private readonly HashSet<ConsentType> consentsRequired = [.. kinds];
    private string privacyURL = "";
    private string tosURL = "";

    static ConsentManager() => StaticState.OnReset(() =>
    {
        instance = null;
        eventManager = null;
        ConsentsReadyEvent = ConsentShowEvent = ConsentCloseEvent = null;
    });

    /// <summary>The consents have settled; again each time a later notice ends.</summary>
    public static event Action? ConsentsReadyEvent;

    public static event Action? ConsentShowEvent;

    /// <summary>The notice was closed, or could not be shown.</summary>
    public static event Action? ConsentCloseEvent;

    public event Action<bool>? ConsentForMultiplayerEvent;

    public static ConsentManager? instance { get; private set; }

    public static ConsentManager? Instance => instance;

    public static NoxConsentManager? eventManager { get; private set; }

    /// <summary>Whether consent is checked at all.</summary>
    public bool consentOn { get; set; } = true;

    public bool ConsentsReady { get; private set; }

    /// <summary>True from <see cref="ConsentShowEvent"/> until <see cref="ConsentCloseEvent"/>.</summary>
    public bool IsNoticeOpen { get; private set; }

    /// <summary>
    /// Reads false throughout, because the region needs no look-up; ConsentsReady is what tells
    /// that the consents have settled.
    /// </summary>
    public bool ConsentsStart => NoxLocalizationManager.IsReadyForConsent;

    private bool MustAsk => consentOn && IsUE();

    public static bool IsUE() => NoxLocalizationManager.IsInEu;

    public static NoxConsentManager? GetConsentManager() => eventManager;

    public void Initialize(SceneObject parent)
    {
        Transform.SetParent(parent.Transform);
        instance = this;
        userConsentId = LoadConsentId();

        // The child must bear this name, because the binding addresses its close and failure
        // messages to it.
        eventManager = parent.AddChild(NoxConsentManager.ObjectName).Add<NoxConsentManager>();
        eventManager.ConsentLoadFailEvent += OnConsentFail;
        eventManager.NativeConsentCloseEvent += OnNativeConsentClosed;
        NoxConsentBinding.Initialize();
        // Settling here, before ConsentStart runs, lets the facade find ConsentsReady true and go
        // on without waiting for the event.
        if (!IsUE())
            OnConsentReady();
    }

    public void ConsentStart(string privacyURL, string tosURL)
    {
        this.privacyURL = privacyURL;
        this.tosURL = tosURL;
        if (MustAsk)
            StartRoutine(CheckConsents(secondTry: false));
    }

    /// <summary>
    /// Where consent must be asked, analytics and multiplayer also pass when they are not required;
    /// the other kinds need an entry in the set. If only kind 3 is required and nothing is granted
    /// yet, analytics gives true but iaps gives false.
    /// </summary>
    public bool HasConsent(ConsentType type) =>
        !MustAsk
        || (type is ConsentType.analytics or ConsentType.multiplayer && !IsConsentRequired(type))
        || consents.Contains(type);

    public bool IsConsentRequired(ConsentType type) => MustAsk && consentsRequired.Contains(type);

    /// <inheritdoc cref="NoxConsentBinding.ShowNativeConsent"/>
    public void ShowConsent(bool changeConsents)
    {
        var (_, title, message, accept, privacy, tos) = ConsentLanguages.For(NoxLocalizationManager.DeviceRegion);
        // The flag and the event precede the call, since the binding may answer with a close or a
        // failure without showing anything.
        IsNoticeOpen = true;
        ConsentShowEvent?.Invoke();
        NoxConsentBinding.ShowNativeConsent(title, message, accept, privacy, tos, privacyURL, tosURL, changeConsents);
    }

    /// <summary>Shows the one notice, which covers every kind.</summary>
    public void ShowConsent(ConsentType type) => ShowConsent(changeConsents: false);

    public void OnUserChoosedConsent(string text)
    {
        Preferences.SetInt("NOX_CONSENT_FIRST_START", 0);
        OnConsentReady();
    }

    public void OnConsentClosed() => NoxConsentBinding.OnConsentClosed();

    public IEnumerator WaitForConsentReady()
    {
        yield return Wait.EndOfFrame;
        OnConsentReady();
    }

    /// <summary>
    /// Replaces the earlier list, whereas ParseSelectedConsents only adds, so a kind once selected
    /// survives a later list that omits it.
    /// </summary>
    public void ParseRequiredConsents(IEnumerable<object> list)
    {
        consentsRequired.Clear();
        consentsRequired.UnionWith(KindsIn(list));
    }

    public void ParseSelectedConsents(IEnumerable<object> list) => consents.UnionWith(KindsIn(list));

    /// <summary>
    /// Accepts numbers and their text alike and skips what is no number or out of range: 3 and "3"
    /// both give advertisements, while "abc" and 7 give nothing.
    /// </summary>
    private static IEnumerable<ConsentType> KindsIn(IEnumerable<object> list)
    {
        foreach (var element in list)
        {
            var text = Convert.ToString(element, CultureInfo.InvariantCulture);
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var id) && id is >= 0 and < ServerKindCount)
                yield return (ConsentType)id;
        }
    }

    private void OnNativeConsentClosed()
    {
        ReplyWithFullAgreement();
        // With this key set, a later ShowConsent(changeConsents: true) is answered as closed
        // without a notice. A failed notice does not set it.
        Preferences.SetInt(NoxConsentBinding.NoticeClosedKey, 1);
        EndNotice();
    }

    private void OnConsentFail() => EndNotice();

    /// <summary>
    /// Listeners to ConsentCloseEvent run before the consents are granted, so during the first
    /// notice they can still find ConsentsReady false.
    /// </summary>
    private void EndNotice()
    {
        IsNoticeOpen = false;
        ConsentCloseEvent?.Invoke();
        OnConsentReady();
    }

    private void OnConsentReady()
    {
        // The grant comes before the reads of HasConsent below, and ConsentsReady is set before
        // the events, so that the stored switch and the listeners see the settled state.
        consents.UnionWith(kinds);
        Preferences.SetInt("NOX_CONSENT_ADS", HasConsent(ConsentType.advertisements) ? 1 : 0);
        ConsentsReady = true;
        ConsentsReadyEvent?.Invoke();
        ConsentForMultiplayerEvent?.Invoke(HasConsent(ConsentType.multiplayer));
    }
}
