/*
 * Turns each event or property into one JSON line, opening and closing the file for every entry.
 * Consent is checked at the moment of writing, so entries logged while it is withheld are dropped,
 * not kept for later.
 */
using System.Text.Json.Nodes;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>Writes analytics to the player's folder as they happen, one JSON object a line.</summary>
internal sealed class AnalyticsFile(string folder, int maxBytes = 1 << 20) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private bool isAllowed = true;
    private bool hasFailed;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var members = parameters?.Select(each => KeyValuePair.Create(each.Key, ToJson(each.Value)));
        // Null parameters give an empty object, so the member is present in every event.
        Write(new JsonObject { ["event"] = name, ["parameters"] = new JsonObject(members ?? []) });
    }

    public void SetUserProperty(string name, string value) =>
        Write(new JsonObject { ["property"] = name, ["value"] = value });

    public void SetConsent(bool hasConsent) => isAllowed = hasConsent;

    /// <summary>
    /// JSON has no NaN or infinity, so these become null, as do values of unlisted types; the key
    /// stays.
    /// </summary>
    private static JsonNode? ToJson(object value) => value switch
    {
        string text => text,
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => null,
    };

    private void Write(JsonObject entry)
    {
        if (!isAllowed)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            using var file = new BoundedFile(Path.Combine(folder, FileName), maxBytes);
            file.AppendLine(entry.ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                EngineLog.Warning($"Analytics cannot be written: {exception.Message}");
            // Never reset, so repeated failures log one warning, though each later entry still
            // tries to write.
            hasFailed = true;
        }
    }
}
