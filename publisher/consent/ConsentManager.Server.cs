/*
 * Asks the consent server whether the player must see the notice, and sends the player's answers
 * back. CheckConsents fetches the reply, ServerAsks reads it as yes, no or unreadable, and
 * FollowServer shows the notice or reports the consents as ready. SendConsentReply sets the stored
 * mark that HasRepliedBefore reads, so an earlier reply changes what later checks do.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.Utility;
using Zenfor.Brisca;
using Zenfor.Brisca.Utils;

// The talk with the consent server.
public sealed partial class ConsentManager
{
    private const string ConsentIdKey = "NOX_CONSENT_ID";
    private const string ReplySentKey = "OFFLINE_CONSENT_SET";
    private const string IdAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int IdLength = 24;
    private const string ChosenConsents = """{"consentTypes":[3],"requiredConsents":[3]}""";

    /// <summary>
    /// Identifies the player in both requests, so it has to be set before either is sent.
    /// </summary>
    private string userConsentId = "";

    /// <summary>The server's id for each consent name. A reply lists only the names that are here.</summary>
    internal OrderedDictionary<string, int> consentsIdsDict { get; } = [];

    private static string Endpoint => QvSDK.Configuration.ConsentServer;

    private static bool HasRepliedBefore => Preferences.GetInt(ReplySentKey) != 0;

    /// <param name="agreements">Whether the player agrees, by the server's id of the consent.</param>
    public void SendReply(IReadOnlyDictionary<int, bool> agreements) => StartRoutine(SendConsentReply(agreements));

    private static string LoadConsentId()
    {
        // The random id is made once and stored, so that later runs yield the same hash and the
        // server sees the same player.
        if (!Preferences.HasKey(ConsentIdKey))
        {
            var characters = Enumerable.Range(0, IdLength).Select(_ => IdAlphabet[Rng.Range(0, IdAlphabet.Length)]);
            Preferences.SetString(ConsentIdKey, string.Concat(characters));
        }

        return CryptographyUtility.MD5(Preferences.GetString(ConsentIdKey));
    }

    private IEnumerator CheckConsents(bool secondTry)
    {
        var address = $"{Endpoint}/rest/consent/user/required/{QvSDK.GetAppId()}/{userConsentId}";
        using var request = HttpRequest.Get(address);
        request.MaxBodyBytes = ReplyBounds.ConsentCheck;
        yield return request.Send();

        // A reply that cannot be read says nothing of what the player has agreed to.
        var serverAsks = request.Succeeded ? ServerAsks(request.Text) : null;
        // A readable answer decides. Otherwise the check runs a second time, and if that fails
        // too, a player who has replied before goes on while any other sees the notice.
        if (serverAsks is { } asks)
            FollowServer(asks);
        else if (!secondTry)
            StartRoutine(CheckConsents(secondTry: true));
        else if (HasRepliedBefore)
            OnConsentReady();
        else
            ShowConsent(changeConsents: false);
    }

    /// <summary>Whether the server's reply asks for the notice; nothing when the reply cannot be read.</summary>
    private static bool? ServerAsks(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || !JsonObjects.TryGetFirst(root, "obj", out var info) || info.ValueKind != JsonValueKind.Object)
                return Unreadable("it holds no object \"obj\".");
            // A missing field is an answer, not an error: {"obj":{}} gives false, whereas {} and
            // {"obj":{"askForConsent":1}} give null and so lead to another try.
            if (!JsonObjects.TryGetFirst(info, "askForConsent", out var asks))
                return false;
            // Text counts in any case: "true" and "True" ask for the notice, any other text does
            // not.
            return asks.ValueKind switch
            {
                JsonValueKind.True or JsonValueKind.False => asks.GetBoolean(),
                JsonValueKind.String => asks.GetString()!.ToUpperInvariant() == "TRUE",
                _ => Unreadable($"\"askForConsent\" is {asks.ValueKind}."),
            };
        }
        catch (JsonException exception)
        {
            return Unreadable(exception.Message);
        }

        static bool? Unreadable(string why)
        {
            Log.Warning($"The consent server's reply cannot be read: {why}");
            return null;
        }
    }

    private void FollowServer(bool serverAsks)
    {
        // Only a player who has not replied yet sees the notice. OnConsentReady is not called on
        // this path, as the answer is still open.
        if (serverAsks && !HasRepliedBefore)
        {
            ShowConsent(changeConsents: false);
            return;
        }

        // Asked again after an earlier reply, the server gets a full agreement; the game does not
        // wait for that request to end.
        if (serverAsks)
            ReplyWithFullAgreement();
        OnConsentReady();
    }

    /// <summary>
    /// Agrees to the ids from 0 to ServerKindCount - 1. ReplyBody sends only those that have a name
    /// in consentsIdsDict.
    /// </summary>
    private void ReplyWithFullAgreement() =>
        SendReply(Enumerable.Range(0, ServerKindCount).ToDictionary(id => id, _ => true));

    private IEnumerator SendConsentReply(IReadOnlyDictionary<int, bool> agreements)
    {
        // Set before the request goes out, so HasRepliedBefore is true even if sending fails.
        Preferences.SetInt(ReplySentKey, 1);
        using var request = HttpRequest.Post($"{Endpoint}/rest/consent/saveuser", ("data", ReplyBody(agreements)));
        request.Headers["content-type"] = "application/vnd.custom-type";
        request.MaxBodyBytes = ReplyBounds.Acknowledgement;
        yield return request.Send();

        if (request.Succeeded)
            eventManager?.UserChooseConsent(ChosenConsents);
    }

    /// <summary>
    /// With the names a = 0 and b = 3 and the answers 0 = true and 3 = false, consentIDs holds a,
    /// notAgreed holds b and changedIDs both. A name whose id has no answer appears in none of the
    /// lists.
    /// </summary>
    private string ReplyBody(IReadOnlyDictionary<int, bool> agreements)
    {
        return new JsonObject
        {
            ["userID"] = userConsentId,
            ["appID"] = QvSDK.GetAppId(),
            ["consentIDs"] = new JsonArray([.. Names(agreed: true)]),
            ["removedIDs"] = new JsonArray(),
            ["changedIDs"] = new JsonArray([.. Names(agreed: true), .. Names(agreed: false)]),
            ["notAgreed"] = new JsonArray([.. Names(agreed: false)]),
            ["acceptedPrivacyPolicy"] = true,
        }.ToJsonString();

        // Each call creates new nodes. This is needed because a JsonNode can have only one parent,
        // so putting the same node into two arrays would throw.
        IEnumerable<JsonNode> Names(bool agreed) => consentsIdsDict
            .Where(consent => agreements.TryGetValue(consent.Value, out var answer) && answer == agreed)
            .Select(consent => JsonValue.Create(consent.Key));
    }
}
