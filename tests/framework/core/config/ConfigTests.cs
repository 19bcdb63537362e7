/*
 * Starts a core on a literal configuration and checks how nodes are read from it, how patches
 * change them and which errors are logged. Reading a key hands out a shared object, so most tests
 * hold a SampleNode, send entries through Patch and look at that same object again. The remaining
 * tests follow the logger's node and the build information, which take their settings from the
 * same text.
 */
using System.Globalization;
using Vantor.FilteredLoggerConfigurator;
using Vantor.Serialization.Json;

namespace Vantor.Tests.Configuration;

public sealed class ConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees another's patches. The sample
    /// leaves out y and part to show defaults, and gives the first part a weight that no patch
    /// mentions. The logger's output types are written without their leading "Vantor.", which the
    /// logger test expects to find added.
    /// </summary>
    private readonly TestCore app = new(
        """
        {
          "sample": {
            "x": 1, "name": "shipped", "point": {"X": 1, "Y": 2}, "array": [1, 2],
            "parts": [{"size": 1, "weight": 5}], "hours": {"Monday": 8}
          },
          "broken": {"core_InstanceType": "Vantor.BuildInfoConfig"},
          "logger": {
            "releaseBuildFilterSettings": {"typeFilter": 6, "outputType": "FilteredLogger.Output.KessaOutput"},
            "devBuildFilterSettings": {"outputType": "FilteredLogger.Output.KessaOutput"},
            "editorFilterSettings": {"outputType": "FilteredLogger.Output.KessaOutput"},
            "groupedCategories": [{"categories": [{"category": "Vantor.Tests", "minimumPriority": 2}]}]
          },
          "BuildInfo": {"version": "1.2", "dateTimeText": "01/02/2020 03:04:05"}
        }
        """,
        typeof(LoggerConfiguratorService),
        typeof(SampleNode.SpecialPart),
        typeof(SampleNode.Impostor));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Readers_share_one_object_in_which_absent_keys_keep_their_defaults()
    {
        var node = SampleNode.Read();

        // x comes from the text, while y is absent there and keeps the -1 of its field
        // initializer.
        Assert.Equal((1, -1), (node.x, node.y));
        Assert.Same(node, SampleNode.Read());
        Assert.Empty(app.Errors);

        // Asking for the same key as another type logs an error and displaces the held object, so
        // the next reader gets a new SampleNode.
        Core.Config.GetDeserializedPropertyTree<BuildInfoConfig>("sample");
        Assert.Contains("is incompatible with instance cache", Assert.Single(app.Errors));
        Assert.NotSame(node, SampleNode.Read());
    }

    /// <summary>
    /// An absent key gives the defaults silently. The "broken" node names an instance type that is
    /// no SampleNode, so it gives the defaults too but logs an error.
    /// </summary>
    [Theory]
    [InlineData("absent", false)]
    [InlineData("broken", true)]
    public void A_node_that_cannot_be_read_gives_the_defaults(string key, bool isError)
    {
        Assert.Equal("default", Core.Config.GetDeserializedPropertyTree<SampleNode>(key).name);
        Assert.Equal(isError, app.Errors.Any(error => error.StartsWith("Error while deserializing config for key")));
    }

    [Fact]
    public void A_patch_changes_the_held_objects_in_place_and_tells_the_node_once()
    {
        var node = SampleNode.Read();
        var (firstPart, updates) = (node.parts[0], 0);
        node.UpdatedExternally += () => updates++;

        // Each entry takes a different path: the text "NULL" sets null, an object with index keys
        // sets single array elements, a list is merged by position and grows, a dictionary gains a
        // key, and a null part is created.
        Patch("""
            "y": 7, "name": "NULL", "point": {"Y": 9}, "array": {"1": 4}, "part": {"size": 3},
            "parts": [{"size": 2}, {"size": 6}], "hours": {"Friday": 4}
            """);

        Assert.Equal((1, 7, null, new Vector2(1, 9), 3), (node.x, node.y, node.name, node.point, node.part?.size));
        Assert.Equal([1, 4], node.array);
        Assert.Same(firstPart, node.parts[0]);
        // The first part keeps its weight of 5 because only its size was patched; the second is
        // new, so its weight is 0.
        Assert.Equal([(2, 5), (6, 0)], node.parts.Select(part => (part.size, part.weight)));
        // Monday's 8 survives beside Friday's new 4, which makes 12.
        Assert.Equal(12, node.hours[DayOfWeek.Monday] + node.hours[DayOfWeek.Friday]);
        // Seven entries changed, yet the event is raised once for the whole patch.
        Assert.Equal(1, updates);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_patch_runs_a_node_s_own_hook_before_its_event_and_tells_a_reader_of_the_whole_configuration()
    {
        var node = SampleNode.Read();
        node.UpdatedExternally += () => node.Heard.Add("event");
        // Reads the root of the configuration instead of one key, so this object has to hear of a
        // change made below it, in "sample".
        var whole = Core.Config.DeserializePropertyTree<Whole>(Core.Config)!;

        Patch(""" "y": 7 """);

        Assert.Equal(["hook", "event"], node.Heard);
        Assert.Equal(["container", "tree"], whole.Heard);
    }

    [Fact]
    public void A_patch_that_names_a_type_replaces_the_object()
    {
        var node = SampleNode.Read();

        Patch($$""" "parts": [{"core_InstanceType": "{{typeof(SampleNode.SpecialPart)}}", "size": 2}]""");

        // A merge would have kept the weight of 5; the 0 shows that a new object took the old
        // one's place.
        Assert.Equal(0, Assert.IsType<SampleNode.SpecialPart>(node.parts[0]).weight);
    }

    /// <summary>
    /// In order: three values for an array of two, a list index far past the end, a type that is no
    /// Part, a Part without the Serializable attribute, an unknown field, and text and an object
    /// where a number belongs.
    /// </summary>
    [Theory]
    [InlineData(""" "array": [7, 7, 7] """, "Dynamic expansion of arrays is not supported")]
    [InlineData(""" "parts": {"2000000000": {}} """, "Can't parse target sequential object to IList!")]
    [InlineData(""" "parts": [{"core_InstanceType": "Vantor.BuildInfoConfig"}] """, "Json deserialization exception.")]
    [InlineData(
        """ "parts": [{"core_InstanceType": "Vantor.Tests.Configuration.SampleNode+Impostor"}] """,
        "Json deserialization exception.")]
    [InlineData(""" "colour": 1 """, "Could not find field `colour`")]
    [InlineData(""" "x": "many" """, "Can't parse and match type for field: x")]
    [InlineData(""" "x": {"a": 1} """, "Can't parse and match type for field: x")]
    public void A_bad_entry_is_logged_changes_nothing_and_spares_the_rest_of_the_patch(string entry, string error)
    {
        var node = SampleNode.Read();
        var before = Json.SerializeToString(node);

        // The good entry comes after the bad one, so y only becomes 7 if the patch goes on past
        // the error.
        Patch($""" {entry}, "y": 7 """);

        Assert.StartsWith(error, Assert.Single(app.Errors));
        // Comparing the whole serialized node also catches half-done changes, such as an array
        // whose first elements were already overwritten.
        Assert.Equal(before.Replace("\"y\":-1", "\"y\":7"), Json.SerializeToString(node));
    }

    [Fact]
    public void A_node_can_refuse_patches()
    {
        var node = SampleNode.Read();
        // This turns WantsExternalUpdates false, which the update asks before it touches the node.
        node.isFrozen = true;

        Patch(""" "x": 2 """);

        Assert.Equal(1, node.x);
    }

    [Fact]
    public void The_log_follows_its_node_through_a_patch_and_is_let_go_at_the_stop()
    {
        var node = (LoggerConfiguratorConfigNode)Core.LoggerConfigurator!.LoggerOutputConfig!;
        Assert.All(
            [node.releaseBuildFilterSettings, node.devBuildFilterSettings, node.editorFilterSettings],
            settings => Assert.Equal("Vantor.FilteredLogger.Output.KessaOutput", settings.outputType));

        // The first message has enough priority but a severity that type filter 6 drops. The
        // second has the severity but priority 1, below the minimum of 2 for this category. The
        // third meets both.
        Log.Info("> dropped for its severity", 2);
        Log.Warning("> dropped for its priority", 1);
        Log.Warning("> passed", 2);
        // Only the type filter changes, and an information message like the one dropped before now
        // passes. This shows that the log reads the patched node, not settings taken at the start.
        ConfigTools.ApplyPatch("""{"logger": {"releaseBuildFilterSettings": {"typeFilter": 1}}}""", permanent: false);
        Log.Info("> patched", 2);
        Core.Deinitialize();
        Log.Warning("> let go");

        // The leading ">" separates the test's own messages from those the framework logs.
        Assert.Equal(
            ["> passed", "> patched", "> let go"],
            app.Log.Select(entry => entry.Message).Where(message => message.StartsWith('>')));
    }

    [Fact]
    public void Build_information_reads_back_what_a_build_wrote_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German dates put the day first and use dots, so reading or writing with the current
        // culture would fail here or swap day and month. The configured 01/02/2020 has to be 2
        // January.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(("N/A", new DateTime(2020, 1, 2, 3, 4, 5)), (BuildInfo.InfoString, BuildInfo.BuildDateTime));
            Assert.Equal(("1.2", 0), (BuildInfo.BuildVersion, BuildInfo.BuildNumber));
            BuildInfo.Config.UpdateBuildInfo("App", "1.3", 34, "2021-03-04", new DateTime(2021, 3, 4));
            Assert.Equal("App (1.3 build:34 (2021-03-04))", BuildInfo.InfoString);
            Assert.Equal(("1.3", 34), (BuildInfo.BuildVersion, BuildInfo.BuildNumber));
            Assert.Equal(new DateTime(2021, 3, 4), BuildInfo.BuildDateTime);
        }
        finally
        {
            // The thread may go on to run other tests, so the culture is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_build_that_gives_no_date_is_dated_the_earliest_day() =>
        Assert.Equal(DateTime.MinValue, new BuildInfoConfig().DateTime);

    /// <summary>
    /// Implements both watcher interfaces and notes their calls in one list, so that their order
    /// can be compared: the container's call comes before the tree's.
    /// </summary>
    [Serializable]
    private sealed class Whole : IContainerUpdateWatcher, IPropertyTreeUpdateWatcher
    {
        public List<string> Heard { get; } = [];

        public void OwnerContainerUpdated() => Heard.Add("container");

        public void OwnerPropertyTreeUpdated() => Heard.Add("tree");
    }

    /// <summary>
    /// Takes bare members without the outer braces, so callers can join several with commas. It
    /// calls Core.Config.Update directly and does not pass through ConfigTools.ApplyPatch.
    /// </summary>
    private static void Patch(string entries) =>
        Core.Config.Update(Json.GetPropertyTreeFromJson($$"""{"sample": { {{entries}} } }"""));
}
