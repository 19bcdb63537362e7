/*
 * Cuts one long text into chunks that fit a key-value store and joins them again in map order.
 */
using System.Globalization;

namespace Vantor.Data;

/// <summary>Stores a container's one text as numbered chunks.</summary>
public class StringContainerToDictionaryProviderFormatter : DictionaryProviderFormatter, IStringContainerFormatter
{
    public const int MaxStringLength = 262139;
    public const string DataKeyFormat = "chunk_{0}_{1}";

    public void PushData(string data, string? dataIdentifier)
    {
        if (data is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(data)));
            return;
        }

        // An empty text gives no chunks, and SetAllData then lists the old ones for removal; a
        // text that shrinks from three chunks to one likewise drops the other two. A text of
        // 262140 characters gives chunks of 262139 and 1, or of 262138 and 2 if the cut would
        // split a pair.
        OrderedDictionary<string, string> chunks = [];
        for (var rest = data.AsSpan(); !rest.IsEmpty;)
        {
            var length = Math.Min(MaxStringLength, rest.Length);

            // Half of a surrogate pair cannot be stored.
            if (length < rest.Length && char.IsHighSurrogate(rest[length - 1]))
                length--;
            chunks[ChunkKey(dataIdentifier, chunks.Count)] = rest[..length].ToString();
            rest = rest[length..];
        }

        SetAllData(chunks);
    }

    /// <summary>
    /// Chunk numbers are not looked at, so the map has to hold the chunks in their written order.
    /// </summary>
    public string PullData() => string.Concat(GetAllData().Values);

    internal static string ChunkKey(string? dataIdentifier, int number) =>
        string.Format(CultureInfo.InvariantCulture, DataKeyFormat, dataIdentifier, number);
}
