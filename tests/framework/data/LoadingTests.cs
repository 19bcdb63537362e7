/*
 * Checks what a container does when its stored text is damaged, written under an older definition,
 * due for conversion, or tied to storage that cannot be used. The tests store values through
 * DataApp, alter the node or the stored entries, restart, and compare values, dumps and events.
 * Together they pin an order of recovery: the last good copy comes first, then an older
 * definition, and unreadable text must be dumped before anything may replace it.
 * AppAfterChangeOfDefinition prepares the common case of two definitions in one history, the later
 * entry being the newer.
 */
using Vantor.Data;
using Vantor.Data.Configuration;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class LoadingTests
{
    /// <summary>
    /// The last text is well-formed JSON, so rejecting it takes more than a syntax check.
    /// </summary>
    [Theory]
    [InlineData(SerializationFormat.Binary, "not Base64!")]
    [InlineData(SerializationFormat.Binary, "AAAAAAAA")]
    [InlineData(SerializationFormat.Json, """{"a":{"property":{"core_Inst""")]
    [InlineData(SerializationFormat.Json, """{"a":{"version":0}}""")]
    public void Unreadable_data_is_dumped_and_then_never_overwritten(SerializationFormat format, string damage)
    {
        using var app = new DataApp(node => node.Cloud.History[0].serializationFormat = format);
        app.SaveNow(Cloud);
        // Keeps Cloud from loading during the restart, so that the handlers below are attached
        // before the damage is found.
        app.Node.Cloud.initializeAutomatically = false;
        app.KillWith("chunk_1_0", damage);
        List<string> events = [];
        app.Data.DataFormatError += key => events.Add($"format {key}");
        app.Data.ContainerInitializationFailed += key => events.Add($"failed {key}");

        Assert.False(Ask(done => app.Data.InitializeDataContainer(Cloud, done)).Value);

        Assert.Equal(["format Cloud", "failed Cloud"], events);
        Assert.False(app.Data.IsDataFormatCorrect(Cloud) || app.Data.IsContainerInitialized(Cloud));
        var dump = Assert.Single(app.Dumps);
        Assert.Matches(@"^StringSerializedDataContainer_\d{4}-\d\d-\d\dT\d\d-\d\d-\d\d\.txt$", Path.GetFileName(dump));
        Assert.Equal(damage, File.ReadAllText(dump));
        Assert.False(app.SaveNow(Cloud));
        // Quitting gives the service a further chance to save, and the damaged text must survive
        // that as well.
        app.Quit();
        Assert.Equal(damage, Preferences.GetString("chunk_1_0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_container_is_taken_from_the_last_good_copy_and_never_becomes_that_copy(bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            if (perProperty)
                node.Cloud.History[0] = PerProperty(SerializationFormat.Json);
        });
        app.Int("a", Cloud).Value = 1;
        app.SaveNow(Cloud);
        // The second save leaves 2 in the file and 1 in the backup, which is why 1 is expected
        // after the file is damaged.
        app.Int("a", Cloud).Value = 2;
        app.SaveNow(Cloud);

        app.KillWithDamagedFile(perProperty ? "a" : "chunk_1_0", "garbage");

        Assert.True(app.Data.IsDataFormatCorrect(Cloud));
        Assert.Equal(1, app.Int("a", Cloud).Value);
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(app.Dumps)));
        Assert.Contains(app.Warnings, line => line.Contains("Its last good copy is used"));
        // The backup is examined before each save: first as the restart left it, then after one
        // save has renewed it. Saving Local is enough, since both containers share the file.
        for (var save = 1; save <= 2; save++)
        {
            Assert.DoesNotContain("garbage", File.ReadAllText(app.SaveFile + ".bak"));
            app.Int("b").Value = save;
            Assert.True(app.SaveNow());
        }

        app.Kill();
        Assert.Equal((1, 2), (app.Int("a", Cloud).Value, app.Int("b").Value));
        Assert.DoesNotContain("garbage", File.ReadAllText(app.SaveFile));
    }

    [Fact]
    public void An_unreadable_container_whose_last_good_copy_is_empty_is_taken_from_an_older_definition()
    {
        using var app = AppAfterChangeOfDefinition();

        // The file alone is damaged, yet the backup has nothing to offer for this entry, so the 1
        // comes from the per-property entry of the older definition.
        app.KillWithDamagedFile("p#chunk_0_0", "garbage");

        Assert.Single(app.Dumps);
        Assert.Equal(1, app.Int("a").Value);
    }

    [Fact]
    public void Every_unreadable_entry_gets_a_dump_of_its_own()
    {
        // No property is created here. The entries are planted by hand, and the meta entry "a;b"
        // names the keys that the formatter is to read.
        using var app = new DataApp(node => node.Local.History[0] = PerProperty(SerializationFormat.Json));
        Preferences.SetString("a", "first");
        Preferences.SetString("b", "second");

        app.KillWith("dict_formatter_meta_0", "a;b");

        // Sorted, because the order in which the files are listed does not matter here.
        Assert.Equal(["first", "second"], app.Dumps.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_corrupted_container_can_be_reset_only_once_its_dump_is_on_disk()
    {
        using var app = new DataApp();
        app.Int("a", Cloud).Value = 1;
        app.SaveNow(Cloud);
        // A sound container is not reset, so the answer is false and the stored 1 stays.
        Assert.False(app.Data.TryResetCorruptedContainer(Cloud));
        // A file under the folder's name keeps the folder from being created, so the dump cannot
        // be written and the reset below is refused.
        File.WriteAllText(app.DumpFolder, "a file is in the way");
        app.KillWith("chunk_1_0", "garbage");
        Assert.False(app.Data.TryResetCorruptedContainer(Cloud));

        File.Delete(app.DumpFolder);
        // The restart loads the container again, and this time the dump succeeds.
        app.Quit();
        // Fetched before the reset to show that a property already handed out stays tied to the
        // container. It starts from 0, so adding 2 stores 2; a recovered 1 would have given 3.
        var askedForEarlier = app.Int("a", Cloud);
        Assert.True(app.Data.TryResetCorruptedContainer(Cloud));
        askedForEarlier.Value += 2;
        app.Quit();

        Assert.Equal(2, app.Int("a", Cloud).Value);
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(app.Dumps)));
    }

    /// <summary>
    /// Without older data the damaged property falls back to its default 0; with it, to the 1 saved
    /// under the older definition. The sound one keeps its newer 2 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void One_unreadable_entry_does_not_cost_the_readable_ones(bool hasOlderData, int damaged)
    {
        // The profile's prefix keeps the newer entries apart from the older ones.
        using var app = new DataApp(node =>
        {
            node.profiles = [new() { key = "First" }, new() { key = "Second", uniqueIdentifier = "p" }];
            node.Local.History[0].enableProfileSupport = false;
        });
        app.Data.SwitchProfile("Second");
        app.Int("damaged").Value = app.Int("sound").Value = 1;
        // The new definition takes effect at the restart in Quit, so the values 1 are stored in
        // the old form and the values 2 in the new.
        app.Node.Local.History.Add(PerProperty(SerializationFormat.Binary));
        app.Quit();
        app.Int("damaged").Value = app.Int("sound").Value = 2;
        app.SaveNow();
        // Dropping the first definition leaves nothing older to fall back on.
        if (!hasOlderData)
            app.Node.Local.History.RemoveAt(0);

        // KillWith damages the backup too, so the last good copy cannot hide the loss.
        app.KillWith("p#damaged", "garbage");
        // Only the case without older data still has something to reset; where the older entry
        // filled the gap, the answer is false.
        Assert.Equal(!hasOlderData, app.Data.TryResetCorruptedContainer(Local));
        app.Kill();

        Assert.Equal((damaged, 2), (app.Int("damaged").Value, app.Int("sound").Value));
    }

    [Fact]
    public void Data_of_an_older_definition_is_written_in_the_new_form_at_once()
    {
        using var app = AppAfterChangeOfDefinition();
        // The meta entry of the new definition names its chunk although no test step has saved
        // since the change, so loading itself wrote the new form.
        Assert.Equal("chunk_0_0", Preferences.GetString("p#dict_formatter_meta_0"));

        // With the older definition gone, the 1 can come only from the new form.
        app.Node.Local.History.RemoveAt(0);
        app.Kill();

        Assert.Equal(1, app.Int("a").Value);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Unreadable_data_gives_way_to_older_data_only_after_it_is_dumped()
    {
        using var app = AppAfterChangeOfDefinition();
        File.WriteAllText(app.DumpFolder, "a file is in the way");
        app.KillWith("p#chunk_0_0", "garbage");
        // The dump failed, so the container stays marked as unreadable and the older data is not
        // yet used.
        Assert.False(app.Data.IsDataFormatCorrect(Local));

        File.Delete(app.DumpFolder);
        // Loads again with the way clear: the text is dumped first, and then the older definition
        // supplies the 1.
        app.Quit();

        Assert.Equal(1, app.Int("a").Value);
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(app.Dumps)));
    }

    [Theory]
    [InlineData("container")]
    [InlineData("profile")]
    [InlineData("property")]
    [InlineData("registry")]
    public void What_was_cleared_does_not_come_back_from_an_older_definition(string cleared)
    {
        using var app = AppAfterChangeOfDefinition();
        if (cleared == "container")
            app.Data.ClearAndQuit(Local);
        else if (cleared == "profile")
            app.Data.ClearProfileData("Player", null);
        else if (cleared == "property")
            app.Data.DeleteProperty("a");
        else if (app.Data.RemoveProperty("a"))
            app.SaveNow();

        // Deletions and saves still waiting on a thread are completed, so that the restart sees
        // their result.
        app.FinishThreadsNewestFirst();
        app.Kill();

        Assert.False(app.Data.ContainsPropertyKey("a"));
    }

    /// <summary>
    /// The value is created with AppendTwo already listed, so that one counts as seen. Adding
    /// AppendOne and AppendTwo turns 1 into "11" and then 112, so the second AppendTwo runs
    /// although its type was seen before. If the last entry is no converter or throws, the whole
    /// chain is dropped: the value stays 1, not 11.
    /// </summary>
    [Theory]
    [InlineData(typeof(AppendTwo), 112)]
    [InlineData(typeof(LoadingTests), 1)]
    [InlineData(typeof(Throwing), 1)]
    public void A_value_goes_once_through_the_converters_it_has_not_seen_or_through_none(Type last, int expected)
    {
        PropertyDefinition definition = new() { key = "a", converters = [typeof(AppendTwo).FullName!] };
        using var app = new DataApp(node => node.Local.propertiesDefinitions = [definition], typeof(AppendOne), last);
        app.Int("a").Value = 1;
        app.Int("later").Value = 5;
        // The node holds this same definition object, so the longer list reaches the service at
        // the next start.
        definition.converters.AddRange(typeof(AppendOne).FullName!, last.FullName!);

        app.Quit();
        // The second restart shows that the conversion is not repeated; another round would have
        // changed 112.
        app.Quit();

        Assert.Equal((expected, 5), (app.Int("a").Value, app.Int("later").Value));
        // An expected 1 marks the failing chains, which must log an error, while the working one
        // must log none.
        Assert.Equal(expected == 1, app.Errors.Any());
    }

    [Fact]
    public void A_container_that_loads_late_fills_the_properties_handed_out_and_saves_nothing_meanwhile()
    {
        using var app = new DataApp();
        app.Int("a", Cloud).Value = 1;
        app.Node.Cloud.initializeAutomatically = false;
        app.Quit();
        var early = app.Int("a", Cloud);
        bool? savedWhileLoading = null;
        // Loading changes the value from 0 to 1 and so calls this handler in the middle of it. The
        // variable starts as null, so the false expected below also proves that the handler ran.
        early.ValueChanged += _ => savedWhileLoading = app.SaveNow(Cloud);
        Assert.False(app.SaveNow(Cloud));

        Assert.True(Ask(done => app.Data.InitializeDataContainer(Cloud, done)).Value);

        Assert.Equal((1, false), (early.Value, savedWhileLoading));
        // Starting a container that already runs is refused.
        Assert.False(Ask(done => app.Data.InitializeDataContainer(Cloud, done)).Value);
    }

    [Theory]
    [InlineData("", "Vantor.Data.PreferencesDataProvider")]
    [InlineData("No.Such.Formatter", "Vantor.Data.PreferencesDataProvider")]
    [InlineData("Vantor.Data.DictionaryProviderFormatter", "Vantor.Data.PreferencesDataProvider")]
    [InlineData("Vantor.Data.DictionaryContainerFormatter", "No.Such.Provider")]
    public void A_container_without_usable_storage_fails_alone(string formatter, string provider)
    {
        using var app = new DataApp(
            node => node.Local.History[0] = new() { formatterTypeName = formatter, providerTypeName = provider });

        Assert.True(Core.IsInitialized && app.Data.IsContainerInitialized(Cloud));
        // Not initializing either, so the failed container is not left waiting in a half-started
        // state.
        Assert.False(app.Data.IsContainerInitialized(Local) || app.Data.IsContainerInitializing(Local));
        Assert.False(app.SaveNow());
    }

    [Fact]
    public void The_default_storage_stands_in_for_an_unavailable_provider()
    {
        // This provider throws on every write, so a value that survives the restart must have gone
        // through other storage.
        using var app = new DataApp(
            node => node.Cloud.History[0].providerTypeName = typeof(Unavailable).FullName, typeof(Unavailable));
        app.Int("a", Cloud).Value = 1;

        app.Quit();

        Assert.Equal(1, app.Int("a", Cloud).Value);
        // Availability still speaks of the configured provider, even though the values were kept.
        Assert.False(app.Data.IsContainerAvailable(Cloud));
    }

    [Fact]
    public void A_provider_may_be_named_by_a_former_name_from_the_node()
    {
        using var app = new DataApp(node =>
        {
            var provider = typeof(PreferencesDataProvider).FullName;
            node.formerTypeNameDefinitions = [new() { typeName = provider, formerTypeName = "Old.Provider" }];
            node.Local.History[0].providerTypeName = "Old.Provider";
        });
        // The former name is resolved while loading; the node itself still holds "Old.Provider".
        Assert.True(app.Data.IsContainerInitialized(Local));

        Assert.False(app.Node.UpgradeVersion());
        // A current node is left alone, so the version is lowered to make the upgrade run and
        // replace the old name.
        app.Node.version = 0;
        Assert.True(app.Node.UpgradeVersion());
        Assert.Equal(typeof(PreferencesDataProvider).FullName, app.Node.Local.History[0].providerTypeName);
    }

    /// <summary>
    /// "a" is 1, stored by a version without profiles; the application has just started with the next.
    /// </summary>
    private static DataApp AppAfterChangeOfDefinition()
    {
        var app = new DataApp(node =>
        {
            node.profiles = [new() { key = "Player", uniqueIdentifier = "p" }];
            node.Local.History[0] = PerProperty(SerializationFormat.Json);
            // Without profile support "a" is stored with no prefix, while the newer definition
            // writes under "p#", so the two forms do not overwrite each other.
            node.Local.History[0].enableProfileSupport = false;
        });
        app.Data.SwitchProfile("Player");
        app.Int("a").Value = 1;
        // Goes to the end of the history, which makes it the current definition; the entry at
        // index 0 becomes the older one.
        app.Node.Local.History.Add(DataContainerDefinition.CreateDefault());
        app.Quit();
        // A second restart without a save, so the callers start from what the first load left in
        // storage. They own the returned app and dispose of it.
        app.Kill();
        return app;
    }

    /// <summary>
    /// Yields a string property where the value was an int, so a chain may change type on the way
    /// as long as the next converter can read the text.
    /// </summary>
    private sealed class AppendOne : ISmartPropertyConverter
    {
        public ISmartProperty ConvertSmartProperty(ISmartProperty property) =>
            new SmartProperty<string>($"{property}1");
    }

    /// <summary>
    /// Appends a digit instead of adding, so the result shows the order of the converters and how
    /// often each ran: "11" becomes 112.
    /// </summary>
    private sealed class AppendTwo : ISmartPropertyConverter
    {
        public ISmartProperty ConvertSmartProperty(ISmartProperty property) =>
            new SmartProperty<int>(int.Parse($"{property}2"));
    }

    private sealed class Throwing : ISmartPropertyConverter
    {
        public ISmartProperty ConvertSmartProperty(ISmartProperty property) => throw new FormatException();
    }

    private sealed class Unavailable : PreferencesDataProvider
    {
        public override bool IsAvailable => false;

        protected override void SetString(string key, string value) => throw new IOException();
    }
}
