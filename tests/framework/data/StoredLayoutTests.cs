/*
 * Pins down what the data layer leaves in Preferences: which entries exist, how a container's text
 * is cut into chunks, and how a list entry names those chunks. Most tests build a DataApp with a
 * callback that edits its data node, set properties, save or end the app, and then read
 * Preferences directly instead of asking the data layer. Names, lengths and values are compared
 * literally, so a change to the stored layout fails here even when the new code can read its own
 * output.
 */
using MirtalStore;
using Vantor.Data;
using Vantor.Serialization;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class StoredLayoutTests
{
    /// <summary>
    /// Counted in UTF-16 units, as string.Length is. It has to equal the length at which the
    /// formatter cuts, because the theory below tests exactly at this limit and one past it.
    /// </summary>
    private const int ChunkLength = 262139;

    [Fact]
    public void The_default_containers_write_exactly_these_entries()
    {
        // The Cloud container is taken out, so the exact key list below is what the remaining
        // containers write.
        using var app = new DataApp(node => node.dataContainers!.Remove(node.Cloud));
        app.Int("a").Value = 7;
        app.Data.SaveAllImmediately();
        app.Kill();

        // The ordinal order makes the comparison independent of culture and of the order of
        // writing; '-' sorts before '0', so the -1 entry precedes the 0 entry.
        Assert.Equal(
            ["chunk_0_0", "dataServiceCurrentProfileId", "dict_formatter_meta_-1", "dict_formatter_meta_0"],
            Preferences.Keys.Order(StringComparer.Ordinal));
        // A dict_formatter_meta entry holds the names of the entries that carry the data, so a
        // reader gets from it to the chunk.
        Assert.Equal("chunk_0_0", Preferences.GetString("dict_formatter_meta_0"));
        Assert.Equal("dataServiceCurrentProfileId", Preferences.GetString("dict_formatter_meta_-1"));
        Assert.Matches(
            """^\{"property":\{"core_InstanceType":"Vantor.SmartProperty`1.+","storedValue":""\},"version":0\}$""",
            Preferences.GetString("dataServiceCurrentProfileId"));
        var text = Preferences.GetString("chunk_0_0");
        // Reads the chunk with the serializer alone, which also fixes the stored type: a map from
        // property key to PropertyData.
        var record = BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(text)!["a"];
        Assert.Equal(7, record.Property!.Value);
        Assert.Null(record.CurrentDataContainerKey);
    }

    [Fact]
    public void A_container_saved_by_an_earlier_version_is_read_as_it_was_written()
    {
        using var app = new DataApp(node => node.dataContainers!.Remove(node.Cloud));
        // The chunk is only found through its list entry, so both are put in place. Removing the
        // line endings joins the wrapped constant into one unbroken text.
        Preferences.SetString("dict_formatter_meta_0", "chunk_0_0");
        app.KillWith("chunk_0_0", SavedByAnEarlierVersion.ReplaceLineEndings(""));

        // The defaults passed for gold, volume, muted and weapon differ from the stored values, so
        // a value that failed to load would show up as its default. The gold amount does not fit
        // an int, so it also shows that the long is kept whole.
        Assert.Equal(
            (7, 5_000_000_000L, 0.25f, true, "Glock17"),
            (app.Int("level").Value, app.Data.GetProperty("gold", 0L).Value, app.Data.GetProperty("volume", 1f).Value,
                app.Data.GetProperty("muted", false).Value, app.Data.GetProperty("weapon", "").Value));
        var items = app.Data.GetProperty<Dictionary<string, ItemData>>("items", []).Value!;
        // The sequence is compared in order, so "hat" has to come back before "ammo".
        Assert.Equal(
            [("hat", ItemState.Unlocked, 1, true), ("ammo", ItemState.None, 3, true)],
            items.Select(item => (item.Key, item.Value.itemState, item.Value.itemCount, item.Value.countChanged)));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Covers the edges of the cut: an empty text gives no chunk at all, a text of exactly the
    /// limit gives one chunk without an empty one behind it, and one more character gives a second
    /// chunk of length 1.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(ChunkLength, new[] { ChunkLength })]
    [InlineData(ChunkLength + 1, new[] { ChunkLength, 1 })]
    public void A_text_is_cut_into_chunks(int length, int[] chunkLengths)
    {
        var formatter = new StringContainerToDictionaryProviderFormatter();

        formatter.PushData(new string('x', length), "0");

        Assert.Equal(chunkLengths, formatter.GetAllData().Values.Select(chunk => chunk.Length));
    }

    [Fact]
    public void A_long_text_survives_its_cuts_and_leaves_no_chunks_behind_when_it_shrinks()
    {
        using var app = new DataApp(node => node.Local.History[0].serializationFormat = SerializationFormat.Json);

        // The chunk length is odd, so one of the two cuts would fall inside a surrogate pair.
        var text = string.Concat(Enumerable.Repeat("🎯", ChunkLength + 10));
        // Each emoji takes two UTF-16 units, so the text has 2 * (262139 + 10) = 524298 of them,
        // 20 more than two full chunks hold. That is why three chunks are expected.
        app.Data.GetProperty("text", text);
        app.Quit();
        Assert.Equal("chunk_0_0;chunk_0_1;chunk_0_2", Preferences.GetString("dict_formatter_meta_0"));
        Assert.True(text == app.Data.GetProperty<string>("text").Value);

        app.Data.RemoveProperty("text");
        app.Quit();

        Assert.Equal("chunk_0_0", Preferences.GetString("dict_formatter_meta_0"));
        // The shortened list alone would not prove the cleanup, as chunks 1 and 2 could still lie
        // in Preferences unlisted; the keys themselves are checked too.
        Assert.Equal(["chunk_0_0"], Preferences.Keys.Where(key => key.StartsWith("chunk_0")));
    }

    [Fact]
    public void A_key_that_would_break_the_key_list_is_refused_and_the_others_are_saved()
    {
        // With this container every property gets an entry under its own key, so the keys end up
        // in the list entry. Names there are separated by ';', and "a;b" would read back as two
        // names.
        using var app = new DataApp(node => node.Local.History[0] = PerProperty(SerializationFormat.Json));
        app.Int("a;b").Value = 1;
        app.Int("c").Value = 2;

        // The save reports failure because of the refused key, although "c" is still written and
        // listed.
        Assert.False(app.SaveNow());
        app.Kill();

        Assert.Equal("c", Preferences.GetString("dict_formatter_meta_0"));
        Assert.Equal(2, app.Int("c").Value);
    }

    // A map of "level" 7, "gold" 5,000,000,000, "volume" 0.25, "muted" true, "weapon" "Glock17", and the store items
    // "hat" (unlocked, 1) and "ammo" (none, 3, both with their count changed), as the container "Local" stored it.
    private const string SavedByAnEarlierVersion = """
        AQUAiwFTeXN0ZW0uQ29sbGVjdGlvbnMuR2VuZXJpYy5EaWN0aW9uYXJ5YDJbW1N5c3RlbS5TdHJpbmcsIFN5c3RlbS5Qcml2YXRl
        LkNvcmVMaWJdLFtWYW50b3IuRGF0YS5Qcm9wZXJ0eURhdGEsIFZhbnRvcl1dLCBTeXN0ZW0uUHJpdmF0ZS5Db3JlTGliAAwCEgVs
        ZXZlbAUBIFZhbnRvci5EYXRhLlByb3BlcnR5RGF0YSwgVmFudG9yAgIIcHJvcGVydHkFA0ZWYW50b3IuU21hcnRQcm9wZXJ0eWAx
        W1tTeXN0ZW0uSW50MzIsIFN5c3RlbS5Qcml2YXRlLkNvcmVMaWJdXSwgVmFudG9yAQQLc3RvcmVkVmFsdWUCCQcABQd2ZXJzaW9u
        AgoAAAISBGdvbGQFAQICBQZGVmFudG9yLlNtYXJ0UHJvcGVydHlgMVtbU3lzdGVtLkludDY0LCBTeXN0ZW0uUHJpdmF0ZS5Db3Jl
        TGliXV0sIFZhbnRvcgEEAguA5JfQEgAFAgoAAAISBnZvbHVtZQUBAgIFB0dWYW50b3IuU21hcnRQcm9wZXJ0eWAxW1tTeXN0ZW0u
        U2luZ2xlLCBTeXN0ZW0uUHJpdmF0ZS5Db3JlTGliXV0sIFZhbnRvcgEEAg0AAIA+AAUCCgAAAhIFbXV0ZWQFAQICBQhIVmFudG9y
        LlNtYXJ0UHJvcGVydHlgMVtbU3lzdGVtLkJvb2xlYW4sIFN5c3RlbS5Qcml2YXRlLkNvcmVMaWJdXSwgVmFudG9yAQQCAwEABQIK
        AAACEgZ3ZWFwb24FAQICBQlHVmFudG9yLlNtYXJ0UHJvcGVydHlgMVtbU3lzdGVtLlN0cmluZywgU3lzdGVtLlByaXZhdGUuQ29y
        ZUxpYl1dLCBWYW50b3IBBAISB0dsb2NrMTcABQIKAAACEgVpdGVtcwUBAgIFCqkBVmFudG9yLlNtYXJ0UHJvcGVydHlgMVtbU3lz
        dGVtLkNvbGxlY3Rpb25zLkdlbmVyaWMuRGljdGlvbmFyeWAyW1tTeXN0ZW0uU3RyaW5nLCBTeXN0ZW0uUHJpdmF0ZS5Db3JlTGli
        XSxbTWlydGFsU3RvcmUuSXRlbURhdGEsIFZhbnRvcl1dLCBTeXN0ZW0uUHJpdmF0ZS5Db3JlTGliXV0sIFZhbnRvcgEEBQuHAVN5
        c3RlbS5Db2xsZWN0aW9ucy5HZW5lcmljLkRpY3Rpb25hcnlgMltbU3lzdGVtLlN0cmluZywgU3lzdGVtLlByaXZhdGUuQ29yZUxp
        Yl0sW01pcnRhbFN0b3JlLkl0ZW1EYXRhLCBWYW50b3JdXSwgU3lzdGVtLlByaXZhdGUuQ29yZUxpYgAEAhIDaGF0BQwcTWlydGFs
        U3RvcmUuSXRlbURhdGEsIFZhbnRvcgMNCWl0ZW1TdGF0ZQMOHU1pcnRhbFN0b3JlLkl0ZW1TdGF0ZSwgVmFudG9yCQIPCWl0ZW1D
        b3VudAIJARAMY291bnRDaGFuZ2VkAgMBAAISBGFtbW8FDAMNAw4JAA8CCQMQAgMBAAAFAgoAAA==
        """;
}
