using System.Diagnostics.CodeAnalysis;
using Vantor.Serialization;
using Vantor.Serialization.Json;

namespace Vantor.Data;

// Objects to text and back, in the provider's format.
public abstract partial class DataContainer
{
    /// <summary>
    /// Reads the value before it returns, and answers on the main thread: the text, or null on failure.
    /// </summary>
    private protected void TrySerialize(object value, bool forceSynchronousSerialization, Action<string?> callback)
    {
        var onThread = SerializeOnThread && !forceSynchronousSerialization;
        string? text = null;
        try
        {
            if (onThread && Provider.SerializationFormat == SerializationFormat.Binary)
            {
                BinarySerializer.SerializeToStringAsync(value, callback, _ => callback(null));
                return;
            }

            if (onThread)
                Log.Warning("Serialization on thread is not supported by JSON serializer.");
            text = Provider.SerializationFormat switch
            {
                SerializationFormat.Binary => BinarySerializer.SerializeToString(value),
                SerializationFormat.Json => Json.SerializeToString(value),
                _ => throw UnknownFormat(),
            };
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        callback(text);
    }

    /// <param name="isWhole">Tells a value from what the lenient reader makes of some other text.</param>
    private protected bool TryDeserialize<T>(
        string? text, Func<T, bool> isWhole, Action<UnreadableText>? onUnreadable, [NotNullWhen(true)] out T? value)
        where T : class
    {
        value = null;
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            var read = Provider.SerializationFormat switch
            {
                SerializationFormat.Binary => BinarySerializer.Deserialize<T>(text),
                SerializationFormat.Json => Json.DeserializeFromString<T>(text),
                _ => throw UnknownFormat(),
            };
            value = read is not null && isWhole(read)
                ? read
                : throw new InvalidDataException("The stored text holds a record without a value.");
            return true;
        }
        catch (Exception exception)
        {
            var unreadable = new UnreadableText(text, GetType().Name, exception);
            if (onUnreadable is null)
                unreadable.Report();
            else
                onUnreadable(unreadable);
            return false;
        }
    }

    private protected static bool HasValue(PropertyData? record) => record?.Property is not null;

    private ArgumentOutOfRangeException UnknownFormat() =>
        new(nameof(SerializationFormat), Provider.SerializationFormat, null);
}
