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

    private static Dictionary<string, string> TextsOf(JsonElement jsonObject)
    {
        var texts = new Dictionary<string, string>();
        foreach (var member in jsonObject.EnumerateObject())
            texts[member.Name] = member.Value.ToString();
        return texts;
    }
}
