/*
 * Drives the consent flow against a scripted local server and recorded plugin calls. A start looks
 * at the country, asks the server whether a notice is due, and ends either with the notice open or
 * with the consents settled; the tests check that outcome, the stored preferences and the requests
 * sent. Messages from the native notice are played in with Tell, addressed to the object
 * NoxConsentManager. Most tests begin with StartAndAwaitOutcome, and the manager can be read only
 * once the SDK has started.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Zenfor.Brisca;

namespace Zenfor.Tests;

public sealed class ConsentTests : PublisherTest
{
    private const string Check = "/rest/consent/user/required/game/";
    private const string Save = "/rest/consent/saveuser";
    private const string Asks = """{"obj": {"askForConsent": true}}""";
    private const string NoNotice = """{"obj": {}}""";

    public ConsentTests()
    {
        // Sends the consent requests to the scripted server and puts the player in Germany, where
        // a notice is due. Tests for another country must replace the answer before they start the
        // SDK.
        Settings["Consent_endpoint"] = Server.Address;
        Plugins.Answers["GetISOCountry"] = "deu";
    }

    private static ConsentManager Consents => ConsentManager.Instance!;

    [Fact]
    public void Outside_the_region_everything_is_granted_at_once()
    {
        // A code that belongs to no known country counts as outside the region, so the consents
        // are ready straight after the call, without waiting for a server.
        Plugins.Answers["GetISOCountry"] = "XYZ";
        QvSDK.StartQvSDK();

        Assert.True(Consents.ConsentsReady);
        Assert.All(Enum.GetValues<ConsentType>(), type => Assert.True(Consents.HasConsent(type)));
        Assert.Equal(1, Preferences.GetInt("NOX_CONSENT_ADS"));
        // The absence of a request proves something only after the last routine has ended; an
        // earlier check would miss a late one.
        App.AwaitOutside(() => Routines.Count == 0);
        Assert.Empty(Server.RequestsTo("/rest/"));
    }

    [Fact]
    public void With_consent_checking_off_everything_counts_as_granted_inside_the_region_too()
    {
        QvSDK.StartQvSDK();

        // Switching the check off overrides the region: deu is still set, yet no type is required
        // and each one counts as granted.
        Consents.consentOn = false;

        Assert.All(Enum.GetValues<ConsentType>(), type => Assert.True(Consents.HasConsent(type)));
        Assert.All(Enum.GetValues<ConsentType>(), type => Assert.False(Consents.IsConsentRequired(type)));
    }

    /// <summary>
    /// Croatia is inside the region but has no text of its own, so hrv gets the English notice.
    /// </summary>
    [Theory]
    [InlineData("pol", "Uwaga, Klikając \"Akceptuję\"")]
    [InlineData("fra", "Notification, ")]
    [InlineData("hrv", "Notice, By clicking \"Accept\"")]
    public void The_notice_speaks_the_language_of_its_region_and_english_where_it_has_none(
        string country, string opening)
    {
        Plugins.Answers["GetISOCountry"] = country;
        Server.Answer(Check, Asks);
        StartAndAwaitOutcome();

        Assert.StartsWith($"IConsentNotice.ShowNativePopup({opening}", Plugins.CallsTo("ShowNativePopup")[0]);
    }

    [Fact]
    public void Nothing_starts_until_the_notice_is_accepted_and_a_later_run_replies_by_itself()
    {
        Server.Answer(Check, Asks);
        ConsentManager.ConsentShowEvent += () => Heard.Add("shown");
        StartAndAwaitOutcome();
        // This event belongs to the instance, which exists only after the start, while the other
        // consent events are static and can be subscribed to beforehand.
        Consents.ConsentForMultiplayerEvent += granted => Heard.Add($"multiplayer: {granted}");
        Assert.Matches(
            "Hinweis, .*, Nutzungsbedingungen, about:privacy, about:terms", Plugins.CallsTo("ShowNativePopup")[0]);
        Assert.False(Consents.HasConsent(ConsentType.advertisements));
        // The prefix IA covers the analytics, attribution and ad network interfaces at once, so
        // none of them may have been called while the notice is still open.
        Assert.DoesNotContain(Plugins.Calls, call => call.StartsWith("IA") || call.Contains("DataCollection"));

        // Reading IsNoticeOpen inside the handler pins the order: the notice must already count as
        // closed when the close event is raised.
        ConsentManager.ConsentCloseEvent += () => Heard.Add($"closed, open: {Consents.IsNoticeOpen}");
        ConsentManager.ConsentsReadyEvent += () => Heard.Add("ready");
        Tell("NoxConsentManager", "NativeConsentClose");
        App.AwaitOutside(() => Server.RequestsTo(Save).Length == 1 && QvSDK.InitializationComplete);

        // The identifier is whatever follows the fixed part of the check path. It is not the
        // stored text itself but the lower-case hex MD5 of it, as compared below, and the saved
        // reply must carry the same one.
        var id = Server.RequestsTo(Check)[0].Path[Check.Length..];
        var reply = Server.RequestsTo(Save)[0];
        Assert.Equal(["shown", "closed, open: False", "ready", "multiplayer: True"], Heard);
        Assert.True(Consents.HasConsent(ConsentType.advertisements));
        Assert.Equal(1, Preferences.GetInt("NOX_CONSENT_ADS"));
        var stored = Preferences.GetString("NOX_CONSENT_ID");
        Assert.Matches("^[a-zA-Z0-9]{24}$", stored);
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(stored))), id);
        Assert.Equal(1, Preferences.GetInt("NOX_NATIVE_CONSENT_CLOSED"));
        Assert.Equal(("POST", "application/vnd.custom-type"), (reply.Method, reply.ContentType));
        // The body is form data with JSON in its data field, so it is decoded before comparing.
        // The four lists are empty because the server named no consents, and acceptance shows only
        // in the last field.
        Assert.Equal(
            $$"""data={"userID":"{{id}}","appID":"game","consentIDs":[],"removedIDs":[],"changedIDs":[],""" +
            "\"notAgreed\":[],\"acceptedPrivacyPolicy\":true}",
            WebUtility.UrlDecode(reply.Body));

        Restart();
        // With the generator seeded anew, an identical second request shows that the identifier
        // came from the preferences and was not drawn again.
        Rng.Seed(2);
        StartAndAwaitOutcome();
        App.AwaitOutside(() => Server.RequestsTo(Save).Length == 2);
        Assert.True(Consents.ConsentsReady);
        Assert.Equal(reply, Server.RequestsTo(Save)[1]);
    }

    /// <summary>
    /// A usable answer has status 200 and an obj object; askForConsent may be a boolean or its text
    /// in any letter case, and counts as false when it is absent. Other answers are tried a second
    /// time and then count as a failure. After a failure the notice opens, unless
    /// OFFLINE_CONSENT_SET says that the player has replied before: status 500 opens it with
    /// replied false and settles with replied true, after two tries in both cases.
    /// </summary>
    [Theory]
    [InlineData("""{"obj": {"askForConsent": "tRue"}}""", 200, false, true, 1)]
    [InlineData("""{"obj": {"askForConsent": "false"}}""", 200, false, false, 1)]
    [InlineData(NoNotice, 200, false, false, 1)]
    [InlineData(NoNotice, 300, false, true, 2)]
    [InlineData("""{"obj": 3}""", 200, false, true, 2)]
    [InlineData("""{"obj": {"askForConsent": 1}}""", 200, false, true, 2)]
    [InlineData("""[{"obj": {}}]""", 200, false, true, 2)]
    [InlineData("""{"obj": {"askForConsent": fal""", 200, false, true, 2)]
    [InlineData("<html>", 200, false, true, 2)]
    [InlineData("<html>", 200, true, false, 2)]
    [InlineData("", 204, false, true, 2)]
    [InlineData(Asks, 500, false, true, 2)]
    [InlineData(Asks, 500, true, false, 2)]
    public void Every_answer_ends_in_the_notice_or_settles(
        string body, int status, bool replied, bool notice, int tries)
    {
        Server.Answer(Check, body, status);
        Preferences.SetInt("OFFLINE_CONSENT_SET", replied ? 1 : 0);
        StartAndAwaitOutcome();

        // The two flags must be opposites: an open notice means not ready, and ready means no open
        // notice.
        Assert.Equal((notice, !notice), (Consents.IsNoticeOpen, Consents.ConsentsReady));
        Assert.Equal(tries, Server.RequestsTo(Check).Length);
    }

    /// <summary>
    /// In the first row true comes first, so the notice opens. In the second the empty obj comes
    /// first, which asks for nothing, so the later askForConsent is ignored and the consents
    /// settle.
    /// </summary>
    [Theory]
    [InlineData("""{"obj": {"askForConsent": true, "askForConsent": false}}""", "askForConsent", true)]
    [InlineData("""{"obj": {}, "obj": {"askForConsent": true}}""", "obj", false)]
    public void A_key_that_the_reply_gives_twice_counts_by_its_first_entry_and_is_logged(
        string body, string key, bool notice)
    {
        Server.Answer(Check, body);
        StartAndAwaitOutcome();

        Assert.Equal((notice, !notice), (Consents.IsNoticeOpen, Consents.ConsentsReady));
        Assert.Single(App.Log, entry => entry.Message.Contains($"'{key}' is given more than once"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_redirects_for_ever_or_floods_counts_as_not_reached(bool floods)
    {
        const string loop = "/loop";
        // The loop path redirects to itself, so a client that followed without a limit would never
        // finish. The check path leads into it unless the server floods instead.
        Server.Answer(loop, NoNotice, 302, $"Location: {loop}\r\n");
        if (floods)
            Server.Flood(Check);
        else
            Server.Answer(Check, NoNotice, 302, $"Location: {loop}\r\n");
        StartAndAwaitOutcome();

        Assert.True(Consents is { IsNoticeOpen: true, ConsentsReady: false });
        Assert.Equal(2, Server.RequestsTo(Check).Length);
        // The server may get rid of no more than what the client's buffers take in, which shows
        // that the connection was dropped and the flood not read on.
        Assert.InRange(Server.FloodedBytes, 0, ScriptedServer.ClientBuffers);
    }

    [Fact]
    public void A_silent_server_leads_to_the_notice_and_a_failed_notice_settles()
    {
        Plugins.Answers["GetISOCountry"] = "AUT";
        Server.NeverAnswer(Check);
        Start();
        App.RunUntil(() => Consents.IsNoticeOpen);
        // Austria gets the English text although a German one exists for deu: the text is chosen
        // by country and not by language.
        Assert.Contains("(Notice, ", Plugins.CallsTo("ShowNativePopup")[0]);

        Tell("NoxConsentManager", "LoadConsentFail");

        Assert.True(Consents is { ConsentsReady: true, IsNoticeOpen: false });
        // A notice that could not be shown settles the consents for this run but is not stored as
        // a reply, so the key must not exist at all.
        Assert.False(Preferences.HasKey("OFFLINE_CONSENT_SET"));
    }

    /// <summary>
    /// Status 500 tells the listener nothing, but the reply still counts as given: the offline flag
    /// is set and no second request follows.
    /// </summary>
    [Theory]
    [InlineData(200, """{"consentTypes":[3],"requiredConsents":[3]}""")]
    [InlineData(500, null)]
    public void A_reply_sorts_the_known_consents_by_agreement_and_is_sent_once(int status, string? chosen)
    {
        Server.Answer(Check, NoNotice);
        Server.Answer(Save, "", status);
        StartAndAwaitOutcome();
        // Gives the names their numbers: no is 1, yes is 2 and open is 3. The reply is keyed by
        // number, while the request carries the names.
        ConsentManager.eventManager!.UserChooseConsentEvent += Heard.Add;
        (Consents.consentsIdsDict["no"], Consents.consentsIdsDict["yes"], Consents.consentsIdsDict["open"]) = (1, 2, 3);

        // 2 is agreed to, so yes goes into the first list; 1 is refused, so no goes into
        // notAgreed, and both count as changed. 3 has no answer and must stay out of these lists.
        Consents.SendReply(new Dictionary<int, bool> { [1] = false, [2] = true });
        // Waiting for the routines to end as well gives a wrongly repeated request the time to
        // show up.
        App.AwaitOutside(() => Server.RequestsTo(Save).Length > 0 && Routines.Count == 0);

        Assert.Contains(
            """:["yes"],"removedIDs":[],"changedIDs":["yes","no"],"notAgreed":["no"]""",
            WebUtility.UrlDecode(Assert.Single(Server.RequestsTo(Save)).Body));
        Assert.Equal(chosen is null ? [] : [chosen], Heard);
        Assert.Equal(1, Preferences.GetInt("OFFLINE_CONSENT_SET"));
    }

    [Fact]
    public void A_request_to_change_the_consents_shows_the_notice_only_until_it_is_accepted()
    {
        Server.Answer(Check, NoNotice);
        StartAndAwaitOutcome();
        Consents.ShowConsent(changeConsents: true);
        // Closing the notice accepts it, so the second ShowConsent must leave the count of popups
        // at one.
        Tell("NoxConsentManager", "NativeConsentClose");

        Consents.ShowConsent(changeConsents: true);

        Assert.Single(Plugins.CallsTo("ShowNativePopup"));
        Assert.False(Consents.IsNoticeOpen);
    }

    [Fact]
    public void Before_settling_only_analytics_and_multiplayer_count_as_given_when_not_required()
    {
        // The missing answer keeps the consents unsettled, since settling would change what
        // HasConsent returns.
        Server.NeverAnswer(Check);
        Start();

        // Entries that name no consent, such as x and 100, are passed over without an exception,
        // and a number may also come as text, like the 1 in the selected list.
        Consents.ParseRequiredConsents([2, "x", 100]);
        Consents.ParseSelectedConsents(["1", 100]);

        Assert.Equal(
            [ConsentType.analytics, ConsentType.iaps], Enum.GetValues<ConsentType>().Where(Consents.HasConsent));
    }

    private void StartAndAwaitOutcome()
    {
        Start();
        // Stops at whichever outcome comes first, so the caller still has to check which of the
        // two it was.
        App.AwaitOutside(() => Consents.IsNoticeOpen || Consents.ConsentsReady);
    }
}
