/*
 * Checks that a container whose storage definition changes between starts still finds its data.
 * The History list runs from the oldest definition to the newest; the test appends entries,
 * restarts the app and expects the value from the newest earlier entry that holds any.
 */
using Vantor.Data;
using Vantor.Data.Configuration;

namespace Vantor.Tests.Persistence;

public class MigrationTests
{
    [Fact]
    public void After_changes_of_definition_the_newest_older_data_is_taken()
    {
        // Definitions whose entries lie apart: by the key list's name, by their form, and by the profile's prefix.
        using var app = new DataApp(
            node =>
            {
                node.profiles = [new() { key = "First" }, new() { key = "Second", uniqueIdentifier = "p" }];
                node.Local.History[0] = DataApp.PerProperty(SerializationFormat.Json);
                node.Local.History[0].providerTypeName = typeof(OtherKeyList).FullName;
                node.Local.History[0].enableProfileSupport = false;
            },
            typeof(OtherKeyList));
        app.Data.SwitchProfile("Second");
        app.Int("a").Value = 1;
        app.Quit();

        // One in between that never held anything is passed over.
        app.Node.Local.History.Add(DataApp.PerProperty(SerializationFormat.Binary));
        app.Node.Local.History[^1].enableProfileSupport = false;
        var second = DataContainerDefinition.CreateDefault();
        second.enableProfileSupport = false;
        app.Node.Local.History.Add(second);
        app.Kill();
        // Neither added definition has stored data, so the lookup goes back to the first entry and
        // finds 1.
        Assert.Equal(1, app.Int("a").Value);
        app.Int("a").Value = 2;
        app.SaveNow();

        app.Node.Local.History.Add(DataContainerDefinition.CreateDefault());
        app.Kill();

        // A result of 1 would mean that the oldest data had won over the later save.
        Assert.Equal(2, app.Int("a").Value);
        // No save was asked for since the restart, yet the data already lies under the current
        // profile's prefix.
        Assert.True(Preferences.HasKey("p#chunk_0_0"));
    }

    private sealed class OtherKeyList : PreferencesDataProvider
    {
        protected override string GetMetadataKey() => "other_" + base.GetMetadataKey();
    }
}
