using System.Reflection;
using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>What the JSON readers and writers share, and the pretty printer.</summary>
public static class JsonUtility
{
    /// <summary>The key of an object's concrete type, where its declared type is not enough to rebuild it.</summary>
    public const string EncodedTypeKey = "core_InstanceType";

    /// <summary>How deep objects and arrays may nest, so that no text can overflow the stack.</summary>
    public const int MaxDepth = 128;

    // A backslash and a letter of the first text stand for the character at the same index of the second.
    internal const string EscapeLetters = "\"\\/bfnrt";
    internal const string EscapedCharacters = "\"\\/\b\f\n\r\t";

    public static IReadOnlyList<Type> NumberTypes { get; } =
    [
        typeof(byte), typeof(sbyte), typeof(decimal), typeof(double), typeof(float), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(short), typeof(ushort),
    ];

    public static List<FieldInfo> GetSerializableFields(Type type) => [.. JsonField.Of(type).Select(it => it.Info)];

    public static bool IsValidJsonNumber(string? text)
    {
        var rest = text.AsSpan();
        Skip(ref rest, "-");
        if (!Skip(ref rest, "0") && !SkipDigits(ref rest))
            return false;
        if (Skip(ref rest, ".") && !SkipDigits(ref rest))
            return false;
        if (!Skip(ref rest, "eE"))
            return rest.IsEmpty;

        Skip(ref rest, "+-");
        return SkipDigits(ref rest) && rest.IsEmpty;
    }

    /// <summary>Puts every entry on a line of its own, indented by tabs.</summary>
    public static string PrettyPrintJson(string text)
    {
        var pretty = new StringBuilder();
        var level = 0;
        var isInString = false;
        var isEscaped = false;
        foreach (var character in text)
        {
            isInString ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            if (!isInString && character is '}' or ']')
                BreakLine(--level);
            pretty.Append(character);
            if (isInString)
                continue;

            if (character is '{' or '[')
                BreakLine(++level);
            else if (character == ',')
                BreakLine(level);
            else if (character == ':')
                pretty.Append(' ');
        }

        return pretty.ToString();

        void BreakLine(int indent) => pretty.AppendLine().Append('\t', Math.Max(0, indent));
    }

    internal static string Quote(string? text) => Json.Enquote(Json.Escape(text));

    private static bool Skip(ref ReadOnlySpan<char> text, string anyOf)
    {
        var isThere = !text.IsEmpty && anyOf.Contains(text[0]);
        text = isThere ? text[1..] : text;
        return isThere;
    }

    private static bool SkipDigits(ref ReadOnlySpan<char> text)
    {
        var length = text.Length;
        text = text.TrimStart("0123456789");
        return text.Length < length;
    }
}
