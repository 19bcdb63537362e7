/*
 * Runs LoggerConfiguratorService on a configuration whose "logger" node each test writes, and
 * checks what reaches the log. Start wraps the node and starts the core, the test logs messages
 * that begin with ">", and Said picks those out of everything the core has logged. Three small
 * methods each serve as a category of their own, and MuteHere is a configuration added by hand
 * once the service has stopped.
 */
using System.Runtime.CompilerServices;
using Vantor.FilteredLogger;
using Vantor.FilteredLogger.Output;
using Vantor.FilteredLoggerConfigurator;

namespace Vantor.Tests.Logging;

/// <summary>The node "logger" as the log's filter while its service runs.</summary>
public sealed class LoggerNodeTests
{
    private const string Here = "Vantor.Tests.Logging.LoggerNodeTests";

    [Fact]
    public void Every_list_of_categories_filters_and_only_the_release_settings_apply()
    {
        // Type filter 6 lets the warning pass and drops the info. The dev and editor settings
        // differ from it on purpose, so that applying either would show in the result. The three
        // muted categories come from three different lists of the node.
        using var app = Start($$"""
            "releaseBuildFilterSettings": {"typeFilter": 6},
            "devBuildFilterSettings": {
              "typeFilter": 1, "outputType": "Vantor.FilteredLogger.Output.ConsoleOutput"
            },
            "editorFilterSettings": {"typeFilter": 1},
            "predefinedCategories": {"categories": [{"category": "{{Here}}.Predefined", "logTypeFilter": 0}]},
            "customCategories": [{"category": "{{Here}}.Custom", "logTypeFilter": 0}],
            "groupedCategories": [{"categories": [{"category": "{{Here}}.Grouped", "logTypeFilter": 0}]}]
            """);

        Predefined();
        Custom();
        Grouped();
        Log.Info("> info");
        Log.Warning("> warning");

        Assert.Equal(["> warning"], Said(app));
    }

    [Fact]
    public void A_patch_that_stops_generating_categories_is_followed_until_the_stop_generates_them_again()
    {
        using var app = Start($$"""
            "customCategories": [{"category": "{{Here}}", "logTypeFilter": 0}]
            """);

        Log.Warning("> muted by the node");
        // With categories no longer generated, the node's entry for this class has nothing to
        // match, so the next warning passes.
        ConfigTools.ApplyPatch(
            """{"logger": {"releaseBuildFilterSettings": {"autogenerateCategories": false}}}""", permanent: false);
        Log.Warning("> free after the patch");
        Core.Deinitialize();
        // The stop takes the node's filter away, so this one has to do the muting. It can only do
        // so if the stop has turned category generation back on.
        Log.AddConfig(new MuteHere());
        Log.Warning("> muted after the stop");

        Assert.Equal(["> free after the patch"], Said(app));
        Assert.DoesNotContain("You are trying to load already loaded config.", app.Warnings);
    }

    [Fact]
    public void The_console_output_writes_every_severity_as_a_line()
    {
        var written = new StringWriter();
        var console = Console.Out;
        // Console.Out belongs to the whole process, so the finally block must put the old writer
        // back even when an assertion fails.
        Console.SetOut(written);
        try
        {
            using var app = Start("""
                "releaseBuildFilterSettings": {"outputType": "Vantor.FilteredLogger.Output.ConsoleOutput"}
                """);
            // Adds a second output beside the console, so that the same messages also appear in
            // the core's log.
            Log.AddConfig(new DefaultOutputConfig());
            Log.Info("> info");
            Log.Warning("> warning");
            Log.Error("> error");
            Assert.Equal(["> info", "> warning", "> error"], Said(app));
        }
        finally
        {
            Console.SetOut(console);
        }

        Assert.Equal(
            ["> info", "> warning", "> error"],
            written.ToString().Split(Environment.NewLine).Where(line => line.StartsWith('>')));
    }

    [Theory]
    [InlineData(new[] { true, false, false }, Severity.Info)]
    [InlineData(new[] { false, true, false }, Severity.Warning)]
    [InlineData(new[] { false, false, true }, Severity.Error)]
    public void An_editor_s_three_switches_make_a_severity_mask(bool[] switches, Severity mask)
    {
        // Both overloads take the switches in the order info, warning, error.
        Assert.Equal(mask, CategoryConfig.EvaluateSeverityFilter(switches));
        Assert.Equal(mask, CategoryConfig.EvaluateSeverityFilter(switches[0], switches[1], switches[2]));
    }

    /// <summary>
    /// Takes the members of the node without their enclosing braces, which are added here.
    /// </summary>
    private static TestCore Start(string node) =>
        new($$"""{"logger": { {{node}} } }""", typeof(LoggerConfiguratorService));

    private static IEnumerable<string> Said(TestCore app) =>
        app.Log.Select(entry => entry.Message).Where(message => message.StartsWith('>'));

    /// <summary>
    /// Without inlining the method keeps its own stack frame, from which its category is taken. The
    /// same holds for the next two.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Predefined() => Log.Warning("> predefined");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Custom() => Log.Warning("> custom");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Grouped() => Log.Warning("> grouped");

    private sealed class MuteHere : ILoggerOutputConfig
    {
        public List<CategoryConfig> Categories => [new() { category = Here, logTypeFilter = 0 }];

        public Severity TypeFilter => Severity.All;

        public Type OutputProviderType => typeof(KessaOutput);
    }
}
