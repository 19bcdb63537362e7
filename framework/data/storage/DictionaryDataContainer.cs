/*
 * Reads have the provider load, then pull texts from the formatter and deserialize them key by
 * key. Saves and deletes become a Change and go through Write, which serializes its records and
 * has Store hand the texts to the formatter and then the provider. A change asked for while
 * another is pending is merged with it, because the later write also answers the earlier request.
 * SetupProvider has to succeed before the rest is used.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Data;

/// <summary>Stores each property as a text of its own.</summary>
public sealed class DictionaryDataContainer : DataContainer
{
    /// <summary>What the newest save asked for. While that is pending, the next save builds on it.</summary>
    private Change newest = new([], KeptKeys: null);

    private IDictionaryContainerFormatter Formatter => (IDictionaryContainerFormatter)Provider.FormatterObject!;

    /// <summary>
    /// With nothing pending, newest is already written or given up, so the next save starts from an
    /// empty change and touches only its own keys.
    /// </summary>
    private Change Unwritten => PendingSaves.IsEmpty ? new([], KeptKeys: null) : newest;

    public override bool SetupProvider(
        IDataProvider providerInstance, string? formatterTypeName, SerializationFormat format) =>
        base.SetupProvider(providerInstance, formatterTypeName, format)
        && (Provider.FormatterObject is IDictionaryContainerFormatter || Refuse(new InvalidCastException(
            $"Invalid Formatter type '{formatterTypeName}'. Formatter is required to implement IDictionaryFormatter "
            + "interface. Possible invalid remote config manipulation.")));

    public override bool TryLoadAll(out Dictionary<string, PropertyData> records, Action<UnreadableText>? onUnreadable)
    {
        Provider.LoadAll();
        var texts = Formatter.PullAllData();
        records = [];
        foreach (var (key, text) in texts)
        {
            if (TryDeserialize<PropertyData>(text, HasValue, onUnreadable, out var record))
                records[key] = record;
        }

        // With three texts of which one is unreadable, this gives false along with the two good
        // records; an empty store gives 0 == 0 and so true.
        return records.Count == texts.Count;
    }

    public override bool TryLoad(string key, [NotNullWhen(true)] out PropertyData? record)
    {
        Provider.Load(key);
        return TryDeserialize(Formatter.PullData(key), HasValue, null, out record);
    }

    public override void SaveAll(
        Dictionary<string, PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback) =>
        Write(new Change(records, [.. records.Keys]), forceSynchronousSerialization, callback, isWhole: true);

    public override void SaveProperties(
        Dictionary<string, PropertyData> records, bool forceSynchronousSerialization, Action<bool>? callback)
    {
        // A copy, since the pending change may still be serializing its own dictionary. With A=1
        // and B=2 pending, saving B=3 gives A=1 and B=3.
        var all = new Dictionary<string, PropertyData>(Unwritten.Records);
        foreach (var (key, record) in records)
            all[key] = record;
        // Stays null unless a pending change lists the keys that stay. The saved keys then join
        // that list, so a key whose delete is pending comes back: [A] and a save of B give [A, B].
        var keptKeys = Unwritten.KeptKeys?.Union(records.Keys).ToList();
        Write(new Change(all, keptKeys), forceSynchronousSerialization, callback, isWhole: false);
    }

    public override void DeleteProperties(List<string> keys, bool forceSynchronousSerialization, Action<bool>? callback)
    {
        var present = Unwritten.KeptKeys ?? [.. Formatter.PullAllData().Keys.Union(Unwritten.Records.Keys)];
        // All or nothing: a single unknown key refuses the request before anything is queued.
        if (!keys.TrueForAll(present.Contains))
        {
            callback?.Invoke(false);
            return;
        }

        var records = Unwritten.Records.Where(pair => !keys.Contains(pair.Key)).ToDictionary();
        Write(new Change(records, [.. present.Except(keys)]), forceSynchronousSerialization, callback, isWhole: false);
    }

    private protected override void WritePendingNow() => Write(newest, synchronously: true, null, isWhole: false);

    private protected override void ClearCache() => Formatter.PushAllData([]);

    /// <param name="isWhole">Whether the caller gave all the records that the container is to hold.</param>
    private void Write(Change change, bool synchronously, Action<bool>? callback, bool isWhole)
    {
        // Read before the request is added: afterwards the queue is no longer empty, and an
        // already written change would pass for a pending one.
        var previous = Unwritten;
        newest = change;
        var request = PendingSaves.Add(callback);
        var write = WriteFailures.Ask();
        Dictionary<string, string> texts = [];
        Steps.Together(change.Records, Serialize, _ =>
        {
            // The request is gone if a record failed, or if a later save was written first and
            // took this one with it; storing these texts would then undo newer ones.
            if (!PendingSaves.IsWaiting(request))
                return;
            WriteFailures.Succeeded(write, isWhole);
            Store(change, texts, PendingSaves.Take(request));
        });

        void Serialize(KeyValuePair<string, PropertyData> entry, Action<bool> done) =>
            TrySerialize(entry.Value, synchronously, text =>
            {
                // A second failing record finds the request gone, so one write reports failure
                // once.
                if (text is not null)
                    texts[entry.Key] = text;
                else if (PendingSaves.IsWaiting(request))
                    Fail(entry.Key);
                done(true);
            });

        // At once, so that no later save builds on this one.
        void Fail(string key)
        {
            Log.ErrorFormat("Unable to serialize property '{0}'. Data save will fail.", key);
            // A later save may have replaced newest already, and that one must stay.
            if (ReferenceEquals(newest, change))
                newest = previous;
            WriteFailures.Failed(write);
            PendingSaves.Fail(request);
        }
    }

    private void Store(Change change, Dictionary<string, string> texts, Action<bool> callback)
    {
        OrderedDictionary<string, string> entries = [];
        foreach (var key in change.KeptKeys ?? [.. change.Records.Keys])
        {
            // A kept key without a new text keeps its stored one; a key with neither is left out.
            if ((texts.GetValueOrDefault(key) ?? Formatter.PullData(key)) is { } text)
                entries[key] = text;
        }

        if (change.KeptKeys is not null)
        {
            Formatter.PushAllData(entries);
            Provider.SaveAll(callback);
            return;
        }

        Formatter.PushSelectedData(entries);
        if (entries.Count == 1)
            Provider.SaveProperty(entries.GetAt(0).Key, callback);
        else
            Provider.SaveProperties(entries.Keys, callback);
    }

    /// <summary>The records to write and, if other keys are to go, all the keys that stay.</summary>
    private sealed record Change(Dictionary<string, PropertyData> Records, List<string>? KeptKeys);
}
