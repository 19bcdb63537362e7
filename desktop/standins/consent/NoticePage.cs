/*
 * Holds the privacy and terms texts and finds them by the address of a link. The consent notice
 * asks At first and shows the page it gets; on null it hands the address to the system instead.
 */
using Zenfor.Brisca;

namespace Tarnwick.Desktop;

/// <summary>A page that ships with the game, for a link of the consent notice to lead to.</summary>
internal sealed record NoticePage(string Title, string Text)
{
    /// <summary>
    /// Names the files and the folder of the game's data, so it has to change along with them.
    /// </summary>
    private static readonly NoticePage privacy = new(
        "Privacy",
        "Tarnwick runs on your computer alone. It opens no network connection and sends nothing to anyone.\n\n" +
        "It keeps your progress, your settings and a random identifier in preferences.json, a technical log in " +
        "game.log, and a list of game events in analytics.jsonl.\n\n" +
        "They are in the folder Tarnwick of your local application data. Delete it, and they are gone.");

    private static readonly NoticePage terms = new(
        "Terms",
        "Tarnwick asks for no account and no payment.\n\n" +
        "Gold and upgrades exist only in the game and have no value outside it.\n\n" +
        "The ads are part of the game. The products in them are made up and cannot be bought.\n\n" +
        "The game comes as it is, without warranty.");

    /// <summary>
    /// Compares the whole address exactly: one more slash or another letter case already gives
    /// null.
    /// </summary>
    public static NoticePage? At(string url) => url switch
    {
        PublisherConfiguration.DefaultPrivacyURL => privacy,
        PublisherConfiguration.DefaultTosURL => terms,
        _ => null,
    };
}
