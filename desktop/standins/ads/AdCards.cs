/*
 * Builds the still ads as overlays and returns the root object of each, which the caller then
 * hides or destroys. The interstitial is modal and runs the caller's action from its buttons,
 * while the banners are passive and differ only in name, tone, picture and slogan. AddAdFrame is
 * shared with the rewarded clip, which puts the same small print and close button over its
 * commercial.
 */
using Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>The ads that stand still: the interstitial and the two banners.</summary>
internal static class AdCards
{
    private const float BannerHeight = 110;

    /// <summary>
    /// Both the continue and the close button run closed. Nothing here takes the overlay away, so
    /// closed has to destroy the returned root.
    /// </summary>
    public static SceneObject ShowInterstitial(Action closed)
    {
        var root = Overlay.Modal("Interstitial", Color.Hex(0x19B8A6));
        root.AddRays(140, 2400, Color.White.WithAlpha(0.3f));
        root.AddBox("Brand", 0, 610, 1000, 220).Springing().AddCaption("CLOUD SOCKS", 150);
        root.AddIcon("Sock", AdArt.Sock, 0, 90, 780).Owner.Springing(0.1f);
        root.AddBox("Slogan", 0, -420, 960, 120).Springing(0.2f).AddCaption("Walk on the weather.", 88, Tone.Gold.Face);
        root.AddBlockButton("ContinueButton", Tone.Green, new(0, -660), new(560, 170), closed)
            .AddCaption("CONTINUE", 76);
        root.AddAdFrame(closed);
        return root;
    }

    public static SceneObject ShowNetworkBanner() =>
        ShowBanner("NetworkBanner", Tone.Purple, AdArt.Can, "WOBBLEFIZZ, the soda that giggles!");

    public static SceneObject ShowPromotionBanner() =>
        ShowBanner("PromotionBanner", Tone.Orange, Icons.Crown, "ZENFOR: small games, big grins!");

    /// <summary>Adds what every full-screen ad has: its small print and a close button.</summary>
    public static void AddAdFrame(this SceneObject root, Action close)
    {
        root.AddBox("SmallPrint", 0, -890, 1000, 60)
            .AddText("Ad for a made-up product", Font.BuiltIn, 34, Color.White.WithAlpha(0.8f));
        root.AddBlockButton("CloseAdButton", Tone.Red, new(430, 840), new(130, 140), close)
            .AddIcon("Cross", AdArt.Cross);
    }

    private static SceneObject ShowBanner(string name, Tone tone, Sprite picture, string slogan)
    {
        var root = Overlay.Passive(name);
        // The offset of half the height, 55 of 110, rests the card on the bottom edge of the
        // screen. The width leaves 4 units free on either side.
        var card = root.AddRect("Card", Anchor.Bottom, new(0, BannerHeight / 2), new(Screen.Width - 8, BannerHeight));
        card.AddImage(Skins.Block(tone));
        card.AddIcon("Picture", picture, -450, 8, 96);
        card.AddBox("Slogan", 0, 8, 780, 76).AddCaption(slogan, 48);
        card.AddBox("Mark", 470, 8, 80, 50).AddText("Ad", Font.BuiltIn, 32, tone.Light);
        return root;
    }
}
