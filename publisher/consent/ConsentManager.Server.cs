using System.Collections;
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

    private string userConsentId = "";

    /// <summary>The server's id for each consent name. A reply lists only the names that are here.</summary>
    internal OrderedDictionary<string, int> consentsIdsDict { get; } = [];

    private static string Endpoint => QvSDK.Configuration.ConsentServer;

    private static bool HasRepliedBefore => Preferences.GetInt(ReplySentKey) != 0;

    /// <param name="agreements">Whether the player agrees, by the server's id of the consent.</param>
    public void SendReply(IReadOnlyDictionary<int, bool> agreements) => StartRoutine(SendConsentReply(agreements));

    private static string LoadConsentId()
    {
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
        yield return request.Send();

        if (request.Succeeded)
            ParseConsentsInfo(request.Text);
        else if (!secondTry)
            StartRoutine(CheckConsents(secondTry: true));
        else if (HasRepliedBefore)
            OnConsentReady();
        else
            ShowConsent(changeConsents: false);
    }

    private void ParseConsentsInfo(string reply)
    {
        var answer = JsonObjects.ReadAsTexts(reply, "obj")?.GetValueOrDefault("askForConsent");
        var serverAsks = answer?.ToUpperInvariant() == "TRUE";
        if (serverAsks && !HasRepliedBefore)
        {
            ShowConsent(changeConsents: false);
            return;
        }

        if (serverAsks)
            ReplyWithFullAgreement();
        OnConsentReady();
    }

    private void ReplyWithFullAgreement() =>
        SendReply(Enumerable.Range(0, ServerKindCount).ToDictionary(id => id, _ => true));

    private IEnumerator SendConsentReply(IReadOnlyDictionary<int, bool> agreements)
    {
        Preferences.SetInt(ReplySentKey, 1);
        using var request = HttpRequest.Post($"{Endpoint}/rest/consent/saveuser", ("data", ReplyBody(agreements)));
        request.Headers["content-type"] = "application/vnd.custom-type";
        yield return request.Send();

        if (request.Succeeded)
            eventManager?.UserChooseConsent(ChosenConsents);
    }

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

        IEnumerable<JsonNode> Names(bool agreed) => consentsIdsDict
            .Where(consent => agreements.TryGetValue(consent.Value, out var answer) && answer == agreed)
            .Select(consent => JsonValue.Create(consent.Key));
    }
}
