using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kessa;

/// <summary>The stored form of the preferences: one flat JSON object of texts and whole numbers.</summary>
internal static class PreferencesJson
{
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

    /// <exception cref="JsonException">It is anything but such an object.</exception>
    public static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            }

            return values;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            throw new JsonException("Expected an object of texts and whole numbers.", exception);
        }
    }
}
