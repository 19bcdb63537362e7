/*
 * Answers reads from a cache of the newest requested content, which may not be written yet, and
 * loads the stored text first when that cache is null. Partial saves and deletes change a copy of
 * the cache, then meet whole saves in Write. Write makes the new content the cache at once,
 * serializes it, and passes the text to the formatter and then the provider; if serialization
 * fails, it puts the old cache back.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Data;

/// <summary>Stores the whole container as one text, so every save writes all of it.</summary>
public sealed class StringSerializedDataContainer : DataContainer
{
    private const string SerializationError = "Unable to serialize data.";

    /// <summary>The content as last loaded or asked to be saved; null until it is known.</summary>
    private Dictionary<string, PropertyData>? cache;

    private IStringContainerFormatter Formatter => (IStringContainerFormatter)Provider.FormatterObject!;

    public override bool SetupProvider(
        IDataProvider providerInstance, string? formatterTypeName, SerializationFormat format) =>
        base.SetupProvider(providerInstance, formatterTypeName, format)
        && (Provider.FormatterObject is IStringContainerFormatter || Refuse(new InvalidCastException(
            $"Invalid Formatter type '{formatterTypeName}'. Possible invalid config manipulation.")));

    /// <summary>
    /// Empty or missing text counts as known, empty content and succeeds. Unreadable text leaves
    /// the cache null, so the records come out empty, the result is false and the next read tries
    /// again.
    /// </summary>
    public override bool TryLoadAll(out Dictionary<string, PropertyData> records, Action<UnreadableText>? onUnreadable)
    {
        Provider.LoadAll();
        var text = Formatter.PullData();
        if (string.IsNullOrEmpty(text))
            cache = [];
        else
            TryDeserialize(text, read => read.Values.All(HasValue), onUnreadable, out cache);

        records = new(cache ?? []);
        return cache is not null;
    }

    public override bool TryLoad(string key, [NotNullWhen(true)] out PropertyData? record)
    {
        record = CopyOfContent()?.GetValueOrDefault(key);
        return record is not null;
    }

    public override bool TryReload(string key, [NotNullWhen(true)] out PropertyData? record)
    {
        // Without this, TryLoad would answer from a filled cache and not ask the provider.
        ClearCache();
        return TryLoad(key, out record);
    }

    public override void SaveAll(
        Dictionary<string, PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback) =>
        Write(records, forceSynchronousSerialization, SerializationError, callback, isWhole: true);

    public override void SaveProperties(
        Dictionary<string, PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback)
    {
        var content = CopyOfContent() ?? [];
        foreach (var (key, record) in records)
            content[key] = record;
        Write(content, forceSynchronousSerialization, SerializationError, callback, isWhole: false);
    }

    public override void DeleteProperty(string key, bool forceSynchronousSerialization, Action<bool>? callback) =>
        Delete([key], forceSynchronousSerialization, nameof(DeleteProperty), callback);

    public override void DeleteProperties(
        List<string> keys, bool forceSynchronousSerialization, Action<bool>? callback) =>
        Delete(keys, forceSynchronousSerialization, nameof(DeleteProperties), callback);

    /// <summary>
    /// Saving no records still rewrites the current content, and as the newest request it answers
    /// the saves waiting before it.
    /// </summary>
    private protected override void WritePendingNow() => SaveProperties([], true, null);

    private protected override void ClearCache() => cache = null;

    /// <summary>Null when the stored text is unreadable.</summary>
    private Dictionary<string, PropertyData>? CopyOfContent() =>
        cache is not null ? new(cache) : TryLoadAll(out var loaded, null) ? loaded : null;

    private void Delete(List<string> keys, bool synchronously, string operation, Action<bool>? callback)
    {
        // All or nothing: unreadable content or one missing key refuses the delete, and nothing is
        // written.
        if (CopyOfContent() is not { } content || !keys.TrueForAll(content.ContainsKey))
        {
            callback?.Invoke(false);
            return;
        }

        keys.ForEach(key => content.Remove(key));
        var error = $"{nameof(StringSerializedDataContainer)} {operation} {SerializationError}";
        Write(content, synchronously, error, callback, isWhole: false);
    }

    /// <param name="isWhole">Whether the caller gave all the records that the container is to hold.</param>
    private void Write(
        Dictionary<string, PropertyData> content, bool synchronously, string error, Action<bool>? callback,
        bool isWhole)
    {
        var previous = cache;
        // Set before the text exists, so that a save asked for meanwhile builds on this content.
        cache = content;
        var request = PendingSaves.Add(callback);
        var write = WriteFailures.Ask();
        TrySerialize(content, synchronously, text =>
        {
            // A later save that finished first has taken this request along, and writing this
            // older text now would undo it.
            if (!PendingSaves.IsWaiting(request))
                return;

            if (text is null)
            {
                Log.Error(error);
                // Compares references: if save 2 replaced the cache while save 1 was serializing,
                // a failure of save 1 leaves the content of save 2 in place.
                if (cache == content)
                    cache = previous;
                WriteFailures.Failed(write);
                // Comes after the cache is restored, so that a callback which saves again does not
                // build on the failed content.
                PendingSaves.Fail(request);
                return;
            }

            WriteFailures.Succeeded(write, isWhole);
            Formatter.PushData(text, Provider.DataIdentifier);
            Provider.SaveAll(PendingSaves.Take(request));
        });
    }
}
