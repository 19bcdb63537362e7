using System.Text.Json;

namespace Zenfor.Brisca.Utils;

/// <summary>Reads JSON that comes from outside, and so may be anything.</summary>
public static class JsonObjects
{
    /// <summary>The members of an object with their values as text; nothing when the text holds no object.</summary>
    /// <param name="member">Reads the object that is this member of the outer one.</param>
    public static Dictionary<string, string>? ReadAsTexts(string json, string? member = null)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return TextsOf(member is null ? document.RootElement : document.RootElement.GetProperty(member));
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The first member of an object by this name. A name given twice is the sender's fault: as with the framework's
    /// own reader, the first entry holds and the fault is logged as an error.
    /// </summary>
    public static bool TryGetFirst(JsonElement jsonObject, string name, out JsonElement value)
    {
        value = default;
        var isFound = false;
        foreach (var member in jsonObject.EnumerateObject())
        {
            if (!member.NameEquals(name))
                continue;
            if (isFound)
            {
                Log.Error($"The key '{name}' is given more than once in JSON; only its first entry is kept.");
                break;
            }

            (value, isFound) = (member.Value, true);
        }

        return isFound;
    }

    private static Dictionary<string, string> TextsOf(JsonElement jsonObject)
    {
        var texts = new Dictionary<string, string>();
        foreach (var member in jsonObject.EnumerateObject())
            texts[member.Name] = member.Value.ToString();
        return texts;
    }
}
