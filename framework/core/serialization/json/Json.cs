using System.Globalization;
using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>Converts between objects, property trees and JSON text.</summary>
public static partial class Json
{
    public static string SerializeToString(object? value, bool prettyPrint = false) =>
        Format(JsonSerializer.Serialize(value), prettyPrint);

    public static PropertyTree SerializeToPropertyTree(object? value) =>
        GetPropertyTreeFromJson(SerializeToString(value));

    public static object? DeserializeFromString(Type type, string? text) =>
        DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(text));

    public static T? DeserializeFromString<T>(string? text) =>
        DeserializeFromPropertyTree<T>(GetPropertyTreeFromJson(text));

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, tree);

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? tree) =>
        DeserializeFromPropertyTree(typeof(T), tree) is T value ? value : default;

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        Format(JsonParser.GetJsonFromPropertyTree(tree), prettyPrint);

    public static PropertyTree GetPropertyTreeFromJson(string? text) => JsonParser.ParseJsonToPropertyTree(text);

    /// <summary>Puts quotes around a text without escaping it.</summary>
    public static string Enquote(string? text) => $"\"{text}\"";

    public static string Escape(string? text)
    {
        var escaped = new StringBuilder();
        foreach (var character in text ?? "")
        {
            if (JsonUtility.EscapedCharacters.IndexOf(character) is >= 0 and var index)
                escaped.Append('\\').Append(JsonUtility.EscapeLetters[index]);
            else if (IsInvisible(character))
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            else
                escaped.Append(character);
        }

        return escaped.ToString();
    }

    private static bool IsInvisible(char character) => (int)character
        is < 0x20 or (>= 0x7f and <= 0x9f) or 0xad or (>= 0x600 and <= 0x604) or 0x70f or 0x17b4 or 0x17b5
        or (>= 0x200c and <= 0x200f) or (>= 0x2028 and <= 0x202f) or (>= 0x2060 and <= 0x206f) or 0xfeff or >= 0xfff0;

    private static string Format(string json, bool prettyPrint) =>
        prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;
}
