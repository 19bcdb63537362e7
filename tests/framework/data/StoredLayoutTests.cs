using Vantor.Data;
using Vantor.Serialization;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class StoredLayoutTests
{
    private const int ChunkLength = 262139;

    [Fact]
    public void The_default_containers_write_exactly_these_entries()
    {
        using var app = new DataApp(node => node.dataContainers!.Remove(node.Cloud));
        app.Int("a").Value = 7;
        app.Data.SaveAllImmediately();
        app.Kill();

        Assert.Equal(
            ["chunk_0_0", "dataServiceCurrentProfileId", "dict_formatter_meta_-1", "dict_formatter_meta_0"],
            Preferences.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("chunk_0_0", Preferences.GetString("dict_formatter_meta_0"));
        Assert.Equal("dataServiceCurrentProfileId", Preferences.GetString("dict_formatter_meta_-1"));
        Assert.Matches(
            """^\{"property":\{"core_InstanceType":"Vantor.SmartProperty`1.+","storedValue":""\},"version":0\}$""",
            Preferences.GetString("dataServiceCurrentProfileId"));
        var text = Preferences.GetString("chunk_0_0");
        var record = BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(text)!["a"];
        Assert.Equal(7, record.Property!.Value);
        Assert.Null(record.CurrentDataContainerKey);
    }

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
        app.Data.GetProperty("text", text);
        app.Quit();
        Assert.Equal("chunk_0_0;chunk_0_1;chunk_0_2", Preferences.GetString("dict_formatter_meta_0"));
        Assert.True(text == app.Data.GetProperty<string>("text").Value);

        app.Data.RemoveProperty("text");
        app.Quit();

        Assert.Equal("chunk_0_0", Preferences.GetString("dict_formatter_meta_0"));
        Assert.Equal(["chunk_0_0"], Preferences.Keys.Where(key => key.StartsWith("chunk_0")));
    }

    [Fact]
    public void A_key_that_would_break_the_key_list_is_refused_and_the_others_are_saved()
    {
        using var app = new DataApp(node => node.Local.History[0] = PerProperty(SerializationFormat.Json));
        app.Int("a;b").Value = 1;
        app.Int("c").Value = 2;

        Assert.False(app.SaveNow());
        app.Kill();

        Assert.Equal("c", Preferences.GetString("dict_formatter_meta_0"));
        Assert.Equal(2, app.Int("c").Value);
    }
}
