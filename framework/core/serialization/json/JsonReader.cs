using System.Globalization;
using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>One pass over a JSON text. Keys need quotes; a stray word as a value is kept as text.</summary>
/// <param name="refusesRepeatedKeys">Whether a key given twice in one object makes the text malformed.</param>
internal sealed class JsonReader(string json, int start, bool refusesRepeatedKeys = false)
{
    /// <summary>The index of the character being read.</summary>
    public int Position { get; private set; } = start;

    private char Current => Position < json.Length
        ? json[Position]
        : throw Error("The text ends before its root object or array is closed.");

    public PropertyTree ReadRoot()
    {
        SkipWhitespace();
        return Current is '{' or '[' ? ReadNode(depth: 1) : throw Unexpected();
    }

    /// <summary>Reads from an opening bracket and stops on the closing one.</summary>
    private PropertyTree ReadNode(int depth)
    {
        if (depth > JsonUtility.MaxDepth)
            throw Error($"Objects and arrays are nested deeper than {JsonUtility.MaxDepth} levels.");

        var node = new PropertyTree();
        var isArray = Current == '[';
        var index = 0;
        var key = isArray ? "0" : null;
        Position++;
        SkipWhitespace();
        var expectsValue = isArray && Current is not (']' or '}' or ',');

        for (; ; Position++)
        {
            if (expectsValue && key is not null && ReadScalar() is { } value)
            {
                if (IsNew(node, key))
                    node.AddProperty(key, value);
                key = null;
            }

            expectsValue = false;
            SkipWhitespace();
            switch (Current)
            {
                case '"':
                    key = ReadQuoted();
                    break;
                case ':' when key is not null:
                    expectsValue = true;
                    break;
                case ',' when isArray:
                    key = (++index).ToString(CultureInfo.InvariantCulture);
                    expectsValue = true;
                    break;
                case ',':
                    break;
                case '{' or '[' when key is null:
                    return ReadNode(depth + 1);
                case '{' or '[':
                    var child = ReadNode(depth + 1);
                    if (IsNew(node, key))
                        node.AddPropertyTree(key, child);
                    key = null;
                    break;
                case '}' or ']':
                    node.HasSequentialLayout = Current == ']';
                    return node;
                default:
                    throw Unexpected();
            }
        }
    }

    /// <summary>
    /// Whether the node has no entry under the key yet. Unless such text is refused, a later entry under the same key
    /// is left out with an error in the log, the same whenever the text is read, so that a restart reads the
    /// configuration as the first start did.
    /// </summary>
    private bool IsNew(PropertyTree node, string key)
    {
        if (!node.Properties.ContainsKey(key) && !node.PropertyTrees.ContainsKey(key))
            return true;
        if (refusesRepeatedKeys)
            throw Error($"The key '{key}' is given more than once.");

        Log.ErrorFormat(
            "The key '{0}' is given more than once in JSON at '{1}'; only its first entry is kept.", key, Position);
        return false;
    }

    /// <summary>Reads up to the delimiter behind a value; null when the value is an object or array.</summary>
    private JsonProperty? ReadScalar()
    {
        string? quoted = null;
        string? word = null;
        for (SkipWhitespace(); Current is not (',' or '}' or ']'); SkipWhitespace())
        {
            if (Current is '{' or '[')
                return null;

            if (Current != '"')
            {
                var next = ReadWord();
                word ??= next;
            }
            else if (word is null)
            {
                quoted = ReadQuoted();
                Position++;
            }
            else
            {
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            }
        }

        return quoted is null ? Classify(word ?? "") : new JsonProperty(quoted);
    }

    private string ReadWord()
    {
        var first = Position;
        while (Current is not (',' or '"' or '{' or '}' or '[' or ']') && !char.IsWhiteSpace(Current))
            Position++;
        return json[first..Position];
    }

    private static JsonProperty Classify(string word)
    {
        if (word is "true" or "false")
            return new(word, JsonObjectType.Boolean);
        if (word == JsonProperty.NullText)
            return new(word, JsonObjectType.Null);
        if (JsonUtility.IsValidJsonNumber(word))
            return new(word, JsonObjectType.Number);

        Log.ErrorFormat(
            "The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates",
            word);
        return new(word);
    }

    /// <summary>Reads from an opening quote and stops on the closing one.</summary>
    private string ReadQuoted()
    {
        StringBuilder? unescaped = null;
        while (true)
        {
            var first = ++Position;
            var length = json.AsSpan(first).IndexOfAny('"', '\\');
            Position = length < 0 ? json.Length : first + length;
            if (Current == '"')
                return unescaped?.Append(json, first, length).ToString() ?? json.Substring(first, length);

            unescaped ??= new StringBuilder();
            unescaped.Append(json, first, length).Append(ReadEscape());
        }
    }

    private char ReadEscape()
    {
        Position++;
        if (JsonUtility.EscapeLetters.IndexOf(Current) is >= 0 and var index)
            return JsonUtility.EscapedCharacters[index];
        if (Current != 'u')
        {
            throw new InvalidJsonFormatException(
                $"The incoming character '{Current}' ({(int)Current}) is not a valid escaped character!");
        }

        var digits = json.AsSpan(Position + 1, Math.Min(4, json.Length - Position - 1));
        Position += digits.Length;
        return ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code)
            ? (char)code
            : throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    private void SkipWhitespace()
    {
        while (char.IsWhiteSpace(Current))
            Position++;
    }

    private InvalidJsonFormatException Unexpected() => Error(Current == ':'
        ? "Read a ':' character, but there is no key before it."
        : $"Read a '{Current}' character, but because currently not parsing neither key, nor value, " +
          "this is not allowed.");

    private InvalidJsonFormatException Error(string problem)
    {
        var first = Math.Max(0, Position - 10);
        var context = json.AsSpan(first, Math.Min(30, json.Length - first));
        return new($"JSON error at '{Position}' '{context}': {problem}");
    }
}
