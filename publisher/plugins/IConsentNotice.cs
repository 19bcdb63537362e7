namespace Zenfor.Plugins;

/// <summary>
/// The plugin that shows the consent notice. It answers the object <see cref="NoxConsentManager.ObjectName"/> with
/// <see cref="NoxConsentManager.NativeConsentClose"/> or <see cref="NoxConsentManager.LoadConsentFail"/>.
/// </summary>
public interface IConsentNotice
{
    const string ClassName = "com.mirtal.webview.WebViewConsent";

    void ShowNativePopup(
        string title, string message, string accept, string privacy, string tos, string privacyURL, string tosURL);

    /// <summary>Shows a web page as the notice.</summary>
    void Show(string url, float timeout);

    void SetInitialPopup(bool isInitial);
}
