using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kessa;

/// <summary>The stored form of the preferences: one flat JSON object of texts and whole numbers.</summary>
internal static class PreferencesJson
{
    /// <summary>The longest key or text, in UTF-16 code units, that the JSON writer takes.</summary>
    public const int MaxTextLength = 166_666_666;

    public static ReadOnlySpan<byte> Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var writer = new Utf8JsonWriter(buffer, options);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Whether an entry could be written back.</summary>
    public static bool CanStore(string key, object value) =>
        key.Length <= MaxTextLength && value is not string { Length: > MaxTextLength };

    /// <exception cref="JsonException">
    /// It is anything but such an object, or holds an entry that could not be written back.
    /// </exception>
    public static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                object read = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
                if (!CanStore(entry.Name, read))
                    throw new JsonException($"The entry '{Shortened(entry.Name)}' is too long to be saved again.");
                values[entry.Name] = read;
            }

            return values;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            throw new JsonException("Expected an object of texts and whole numbers.", exception);
        }
    }

    private static string Shortened(string key) => key.Length <= 40 ? key : key[..40] + "...";
}
