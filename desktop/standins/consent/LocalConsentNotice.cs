/*
 * Shows the consent notice as a modal panel with two links and an accept button, and reports the
 * outcome by a message to the consent manager's object. ShowNativePopup builds the panel, Follow
 * opens a link, and Accept removes the panel and sends the answer. The notice field doubles as the
 * sign that the dialog is open, so asking again meanwhile changes nothing.
 */
using Tarnwick.Content;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>The consent notice as a dialog in the window. Accepting is the only way out of it.</summary>
internal sealed class LocalConsentNotice : IConsentNotice
{
    private const float ButtonWidth = 560;

    private SceneObject? notice;

    public void ShowNativePopup(
        string title, string message, string accept, string privacy, string tos, string privacyURL, string tosURL)
    {
        if (notice is not null)
            return;
        notice = Overlay.Modal("ConsentNotice", Tone.Blue.Shade);
        notice.AddRays(0, 2400, Color.White.WithAlpha(0.22f));

        // The foot of 430 keeps the message clear of what follows: the panel's lower edge is at
        // -500, so the text ends at -70, above the links at -130 and -215 and the button at -370.
        var panel = AddPanel(notice, title, message, 48, height: 1000, footHeight: 430);
        AddLink(panel, "PrivacyLink", privacy, privacyURL, -130);
        AddLink(panel, "TermsLink", tos, tosURL, -215);
        panel.AddBlockButton("AcceptButton", Tone.Green, new(0, -370), new(ButtonWidth, 160), Accept)
            .AddCaption(accept, 76);
    }

    /// <summary>The window cannot show web pages.</summary>
    public void Show(string url, float timeout) => Answer(nameof(NoxConsentManager.LoadConsentFail));

    public void SetInitialPopup(bool isInitial) { }

    /// <summary>
    /// The callback travels as a name. Taking it with nameof makes a rename in NoxConsentManager
    /// reach this code.
    /// </summary>
    private static void Answer(string callback) => Messages.Send(NoxConsentManager.ObjectName, callback, "");

    private static SceneObject AddPanel(
        SceneObject parent, string title, string body, int textSize, float height, float footHeight)
    {
        var panel = parent.AddBox("Panel", 0, 0, 880, height);
        panel.AddImage(Skins.Block(Tone.Cream)).BorderScale = 1.4f;
        panel.AddRibbon(Tone.Orange, height / 2 - 30, 1000).AddCaption(title, 84);
        panel.AddChild("Body").Stretch(new Insets(70, footHeight, 70, 150))
            .AddText(body, Font.BuiltIn, textSize, Tone.Ink).BestFit = true;
        return panel;
    }

    private static void Follow(string url)
    {
        // Links to pages that ship with the game open on a sheet in the window; other addresses go
        // to the system. Back destroys only the sheet, so the notice still waits for its answer.
        if (NoticePage.At(url) is not { } page)
        {
            Device.OpenUrl(url);
            return;
        }

        var sheet = Overlay.Modal("ConsentPage", Tone.Blue.Shade);
        AddPanel(sheet, page.Title, page.Text, 42, height: 1400, footHeight: 240)
            .AddBlockButton("BackButton", Tone.Blue, new(0, -570), new(ButtonWidth, 160), sheet.Destroy)
            .AddCaption("Back", 76);
    }

    private static void AddLink(SceneObject panel, string name, string text, string url, float y)
    {
        var link = panel.AddBox(name, 0, y, 760, 80);
        var words = link.AddText(text, Font.BuiltIn, 44, Tone.Blue.Shade);
        // As wide as the measured words, which therefore have to exist first. The whole box of 760
        // takes the click.
        link.AddBox("Underline", 0, -28, words.PreferredWidth, 4).AddImage(null, words.Color);
        link.AddButton(() => Follow(url));
    }

    private void Accept()
    {
        // The dialog is gone and the field is empty before the answer is sent, so the receiver can
        // ask for a new notice straight away.
        notice?.DestroyNow();
        notice = null;
        Answer(nameof(NoxConsentManager.NativeConsentClose));
    }
}
