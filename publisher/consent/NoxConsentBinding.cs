/// <summary>The calls into the plugin that shows the consent notice.</summary>
public static class NoxConsentBinding
{
    internal const string NoticeClosedKey = "NOX_NATIVE_CONSENT_CLOSED";

    static NoxConsentBinding() => StaticState.OnReset(Initialize);

    /// <summary>Whether the web-page form of the notice is showing.</summary>
    public static bool isConsentVisible { get; private set; }

    private static IConsentNotice? Plugin => NativePlugins.Find<IConsentNotice>(IConsentNotice.ClassName);

    public static void Initialize() => isConsentVisible = false;

    public static void OnConsentClosed() => isConsentVisible = false;

    /// <param name="changeConsents">A notice that was accepted before is then closed again without being shown.</param>
    public static void ShowNativeConsent(
        string title, string message, string accept, string privacy, string tos, string privacyURL, string tosURL,
        bool changeConsents)
    {
        if (changeConsents && Preferences.GetInt(NoticeClosedKey) == 1)
            Messages.Send(NoxConsentManager.ObjectName, nameof(NoxConsentManager.NativeConsentClose), "");
        else if (Plugin is { } plugin)
            plugin.ShowNativePopup(title, message, accept, privacy, tos, privacyURL, tosURL);
        else
            Messages.Send(NoxConsentManager.ObjectName, nameof(NoxConsentManager.LoadConsentFail), "");
    }

    /// <summary>Shows a web page as the notice.</summary>
    public static void ShowConsent(string consentUrl, float timeout)
    {
        var query =
            $"&lang={Device.Facts.Language}&device=phone&width={Screen.Width}&height={Screen.Height}&os=Android";
        Plugin?.Show(consentUrl + query, timeout);
        isConsentVisible = true;
    }

    public static void SetInitialPopup(bool isInitial) => Plugin?.SetInitialPopup(isInitial);
}
