using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>Turns JSON text into a property tree, and a tree into compact text.</summary>
public static partial class JsonParser
{
    public static PropertyTree ParseJsonToPropertyTree(string? json, int startIndex = 0) =>
        ParseJsonToPropertyTree(json, startIndex, out _);

    /// <summary>Reads one object or array; whatever follows it is ignored.</summary>
    /// <param name="startIndex">At or ahead of the opening bracket, or right behind it.</param>
    /// <param name="endIndex">The index of the closing bracket.</param>
    /// <exception cref="InvalidJsonFormatException">The text is malformed.</exception>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int startIndex, out int endIndex) =>
        Parse(json, startIndex, out endIndex, refusesRepeatedKeys: false);

    /// <summary>Reads a text in which a key given twice in one object is a fault, as it is in a patch.</summary>
    /// <exception cref="InvalidJsonFormatException">The text is malformed or gives a key twice.</exception>
    internal static PropertyTree ParseRefusingRepeatedKeys(string? json) =>
        Parse(json, 0, out _, refusesRepeatedKeys: true);

    private static PropertyTree Parse(string? json, int startIndex, out int endIndex, bool refusesRepeatedKeys)
    {
        endIndex = startIndex;
        if (string.IsNullOrEmpty(json))
            return new PropertyTree();

        var isBehindBracket = startIndex > 0 && json[startIndex - 1] is '{' or '[';
        var reader = new JsonReader(json, isBehindBracket ? startIndex - 1 : startIndex, refusesRepeatedKeys);
        var tree = reader.ReadRoot();
        endIndex = reader.Position;
        return tree;
    }

    /// <summary>Writes the values of each node ahead of its children, in arrays too.</summary>
    public static string GetJsonFromPropertyTree(PropertyTree tree)
    {
        var text = new StringBuilder();
        Write(tree, text);
        return text.ToString();
    }

    private static void Write(PropertyTree tree, StringBuilder text)
    {
        text.Append(tree.HasSequentialLayout ? '[' : '{');
        var start = text.Length;
        foreach (var (key, property) in tree.Properties)
        {
            BeginEntry(key);
            text.Append(JsonProperty.IsQuoted(property) ? JsonUtility.Quote(property.Value) : property.ToString());
        }

        foreach (var (key, child) in tree.PropertyTrees)
        {
            BeginEntry(key);
            Write(child, text);
        }

        text.Append(tree.HasSequentialLayout ? ']' : '}');

        void BeginEntry(string key)
        {
            if (text.Length > start)
                text.Append(',');
            if (!tree.HasSequentialLayout)
                text.Append(JsonUtility.Quote(key)).Append(':');
        }
    }
}
