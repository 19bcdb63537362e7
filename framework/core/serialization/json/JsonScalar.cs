using System.Globalization;

namespace Vantor.Serialization.Json;

/// <summary>The text form of single values, the same in every culture.</summary>
internal static class JsonScalar
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Format(object value, bool isQuoted) => value switch
    {
        bool flag => flag ? "true" : "false",

        // In quotes a single digit would be read as that digit, not as a code.
        char character => ((int)character).ToString(isQuoted ? "00" : null, Invariant),
        DateTime time => time.ToString("O", Invariant),
        _ => Convert.ToString(value, Invariant) ?? "",
    };

    /// <summary>The value of that type which the text stands for, or null when there is none.</summary>
    public static object? Parse(Type type, string text, bool isQuoted)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var member) ? member : null;

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            TypeCode.Char => ParseCharacter(text, isQuoted),
            TypeCode.Single => float.TryParse(text, NumberStyles.Any, Invariant, out var number) ? number : null,
            TypeCode.Double => double.TryParse(text, NumberStyles.Any, Invariant, out var number) ? number : null,
            TypeCode.Decimal => decimal.TryParse(text, NumberStyles.Any, Invariant, out var number) ? number : null,
            TypeCode.SByte => ParseInteger<sbyte>(text),
            TypeCode.Byte => ParseInteger<byte>(text),
            TypeCode.Int16 => ParseInteger<short>(text),
            TypeCode.UInt16 => ParseInteger<ushort>(text),
            TypeCode.Int32 => ParseInteger<int>(text),
            TypeCode.UInt32 => ParseInteger<uint>(text),
            TypeCode.Int64 => ParseInteger<long>(text),
            TypeCode.UInt64 => ParseInteger<ulong>(text),
            TypeCode.DateTime =>
                DateTime.TryParse(text, Invariant, DateTimeStyles.RoundtripKind, out var time) ? time : null,
            _ when type == typeof(TimeSpan) => TimeSpan.TryParse(text, Invariant, out var span) ? span : null,
            _ when type == typeof(Guid) => Guid.TryParse(text, out var id) ? id : null,
            _ => type.IsInstanceOfType(text) ? text : null,
        };
    }

    private static object? ParseCharacter(string text, bool isQuoted)
    {
        if (isQuoted && text.Length == 1)
            return text[0];

        return ParseInteger<ushort>(text) is ushort code ? (char)code : null;
    }

    private static object? ParseInteger<T>(string text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, Invariant, out var number) ? number : null;
}
