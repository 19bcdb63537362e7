/*
 * Checks which messages the filtered logger lets through to the engine log that TestApp records. A
 * test adds configurations with Log.AddConfig, logs, and compares the recorded messages, levels or
 * contexts. Filter is the adjustable configuration, Tally an output that remembers what it was
 * given, and Speaker a set of methods that log from differently compiled bodies. Categories are
 * names of namespaces, classes and methods, so renaming any of these changes what the tests match.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Vantor.FilteredLogger;
using Vantor.FilteredLogger.Output;

namespace Vantor.Tests.Logging;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// Must equal the namespace declared above, because categories are matched against the place a
    /// message is logged from.
    /// </summary>
    private const string Here = "Vantor.Tests.Logging";

    private readonly TestApp app = new();

    private IEnumerable<string> Lines => app.Log.Select(entry => entry.Message);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Everything_reaches_the_engine_log_until_an_output_narrows_it_and_again_after_its_removal()
    {
        var config = new Filter { TypeFilter = Severity.Warning | Severity.Error };

        Log.Info("before");
        Log.AddConfig(config);
        Log.Info("dropped");
        Log.WarningFormat("{0}+{1}", 1, 2);
        // Without arguments the text is passed on as it is; formatting it would fail, since
        // {braces} is not a numbered placeholder.
        Log.ErrorFormat("{braces} without arguments");
        Log.RemoveConfig(config);
        Log.Info(() => "after");

        Assert.Equal(
            [
                (LogLevel.Info, "before"), (LogLevel.Warning, "1+2"),
                (LogLevel.Error, "{braces} without arguments"), (LogLevel.Info, "after"),
            ],
            app.Log.Select(entry => (entry.Level, entry.Message)));
    }

    [Fact]
    public void The_deepest_matching_category_decides_by_severity_and_priority()
    {
        // The namespace entry accepts errors only, but for Speaker the deeper entry replaces it: a
        // warning passes there although the namespace refuses warnings. Priority 2 is below the
        // minimum of 3 and is dropped, while 3 itself is enough.
        Log.AddConfig(new Filter(
            new CategoryConfig { category = Here, logTypeFilter = Severity.Error },
            new() { category = Here + ".Speaker", logTypeFilter = Severity.Warning, minimumPriority = 3 }));

        Log.Warning("namespace refuses");
        Log.Error("namespace accepts");
        Speaker<int>.Say("too low", 2);
        Speaker<int>.Say("class accepts", 3);

        Assert.Equal(["namespace accepts", "class accepts"], Lines);
    }

    [Theory]
    [InlineData(nameof(Speaker<>.Say))]
    [InlineData(nameof(Speaker<>.SayInLambda))]
    [InlineData(nameof(Speaker<>.SayInRoutine))]
    [InlineData(nameof(Speaker<>.SayInLocalRoutine))]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void A_message_belongs_to_the_method_it_is_written_in_however_that_is_compiled(string muted)
    {
        // A filter of 0 accepts no severity, so it silences exactly the one method named by the
        // category.
        Log.AddConfig(new Filter(new CategoryConfig { category = $"{Here}.Speaker.{muted}", logTypeFilter = 0 }));

        Speaker<int>.Say(nameof(Speaker<>.Say), 0);
        Speaker<int>.SayInLambda(nameof(Speaker<>.SayInLambda));
        // The body of an iterator does not run until the first MoveNext, so without this call
        // nothing would be logged.
        Speaker<int>.SayInRoutine().MoveNext();
        Speaker<int>.SayInLocalRoutine().MoveNext();

        // Four methods each log their own name and one is muted, which leaves three.
        Assert.Equal(3, Lines.Count());
        Assert.DoesNotContain(muted, Lines);
    }

    [Theory]
    [InlineData(nameof(Unplaced), true)]
    [InlineData(nameof(Unplaced) + "." + nameof(Unplaced.Say), false)]
    public void A_class_outside_every_namespace_has_only_its_own_name_as_category(string muted, bool isMuted)
    {
        // Muting "Unplaced" silences the message, but "Unplaced.Say" does not: without a namespace
        // there is no category at method level.
        Log.AddConfig(new Filter(new CategoryConfig { category = muted, logTypeFilter = 0 }));

        Unplaced.Say("unplaced");

        Assert.Equal(isMuted ? [] : ["unplaced"], Lines);
    }

    [Fact]
    public void Categories_do_not_filter_while_they_are_not_generated()
    {
        // TypeFilter stays at All here, so the refusal comes from the category alone and
        // disappears once categories are no longer generated.
        Log.AddConfig(new Filter(new CategoryConfig { category = Here, logTypeFilter = 0 }));
        Assert.False(Log.CanDisplayLog(Severity.Info));

        Log.AutogenerateCategories = false;

        Assert.True(Log.CanDisplayLog(Severity.Info));
    }

    [Fact]
    public void An_unwanted_message_costs_neither_its_text_nor_a_stack_walk()
    {
        Log.AddConfig(new Filter(new CategoryConfig { category = Here }) { TypeFilter = Severity.Error });
        static void LogUnwanted()
        {
            // The factory throws when it is called, so merely getting past this line proves that
            // the text was not built.
            Log.Info(() => throw new InvalidOperationException());
            // Index 7 has no argument, so formatting would throw a FormatException.
            Log.WarningFormat("{7} would not format", "this");
        }

        // The first call takes the one-time allocations, such as the cached delegate, out of the
        // measurement that follows.
        LogUnwanted();
        var before = GC.GetAllocatedBytesForCurrentThread();
        LogUnwanted();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(Lines);
    }

    [Fact]
    public void Every_accepting_output_writes_and_only_the_first_answers_whether_a_message_would_show()
    {
        var errorsOnly = new Filter { TypeFilter = Severity.Error };
        var everything = new Filter();
        Log.AddConfig(errorsOnly);
        Log.AddConfig(everything);

        Log.Error("twice");
        // Adding the same instance again is refused with a message, and the configuration does not
        // start writing twice.
        Log.AddConfig(everything);

        Assert.Equal(["twice", "twice", "You are trying to load already loaded config."], Lines);
        // The overload without a configuration answers for the first one added, errorsOnly,
        // although the second would accept Info. A configuration that was never added gets true,
        // even with a filter of 0.
        Assert.False(Log.CanDisplayLog(Severity.Info));
        Assert.True(Log.CanDisplayLog(everything, Severity.Info));
        Assert.False(Log.CanDisplayLog(errorsOnly, Severity.Info));
        Assert.True(Log.CanDisplayLog(new Filter { TypeFilter = 0 }, Severity.Info));
    }

    [Fact]
    public void Configurations_of_one_output_class_share_one_output_that_writes_for_each()
    {
        // The list is static and outlives a single test, so it has to be emptied before the
        // outputs are counted.
        Tally.Made.Clear();
        Log.AddConfig(new Filter { OutputProviderType = typeof(Tally) });
        Log.AddConfig(new Filter { OutputProviderType = typeof(Tally) });

        Log.Error("twice");

        Assert.Equal(["twice", "twice"], Assert.Single(Tally.Made).Heard);
    }

    [Fact]
    public void Removing_one_output_leaves_the_others_to_filter()
    {
        var errorsOnly = new Filter { TypeFilter = Severity.Error };
        Log.AddConfig(errorsOnly);
        Log.AddConfig(new Filter { TypeFilter = Severity.Warning | Severity.Error });

        Log.RemoveConfig(errorsOnly);
        Log.Info("dropped");
        Log.Error("once");

        Assert.Equal(["once"], Lines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(typeof(object))]
    public void A_configuration_without_a_real_output_is_refused_and_the_log_goes_on(Type? output)
    {
        // Neither null nor object names an ILoggerOutput. The configuration causes one error, and
        // the warning after it still arrives as if no output had been added.
        Log.AddConfig(new DefaultOutputConfig { OutputProviderType = output });
        Log.Warning("still here");

        Assert.Single(app.Errors);
        Assert.Equal(["still here"], app.Warnings);
    }

    [Fact]
    public void A_control_writes_to_the_log_with_the_severity_it_names()
    {
        LogEvents.Info("info");
        LogEvents.Warning("warning");
        LogEvents.Error("error");

        Assert.Equal(
            [(LogLevel.Info, "info"), (LogLevel.Warning, "warning"), (LogLevel.Error, "error")],
            app.Log.Select(entry => (entry.Level, entry.Message)));
    }

    [Fact]
    public void A_context_is_passed_on_only_while_it_exists()
    {
        var context = new SceneObject("context");

        Log.Info("alive", context);
        context.DestroyNow();
        // The message is still logged after its context is destroyed, but the context is recorded
        // as null.
        Log.Info("gone", context);

        Assert.Equal([context, null], app.Log.Select(entry => entry.Context));
    }

    /// <summary>
    /// Accepts every severity and writes to KessaOutput unless a test sets something else; without
    /// arguments the category list is empty.
    /// </summary>
    private sealed class Filter(params List<CategoryConfig> categories) : ILoggerOutputConfig
    {
        public List<CategoryConfig> Categories => categories;

        public Severity TypeFilter { get; init; } = Severity.All;

        public Type OutputProviderType { get; init; } = typeof(KessaOutput);
    }

    private sealed class Tally : ILoggerOutput
    {
        /// <summary>
        /// Each instance registers itself, which lets a test count how many outputs the logger has
        /// created.
        /// </summary>
        public Tally() => Made.Add(this);

        public static List<Tally> Made { get; } = [];

        public List<string> Heard { get; } = [];

        public void Log(object? message, uint priority, Severity severity, EngineObject? context) =>
            Heard.Add($"{message}");
    }

    /// <summary>
    /// At run time a generic type's name carries a suffix for its number of parameters, yet the
    /// categories in the tests say plain "Speaker" and must match.
    /// </summary>
    private static class Speaker<T>
    {
        /// <summary>
        /// Asks for inlining, which can remove the method's own stack frame; the message must be
        /// attributed to Say all the same.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
        public static void Say(string text, uint priority) => Log.Warning(text, priority);

        /// <summary>
        /// The lambda body is compiled into a separate generated method, but its message counts as
        /// one from SayInLambda.
        /// </summary>
        public static void SayInLambda(string text) => new Action(() => Log.Warning(text))();

        public static IEnumerator SayInRoutine()
        {
            Log.Warning(nameof(SayInRoutine));
            yield break;
        }

        /// <summary>
        /// The message comes from the state machine of a local function, two steps away from this
        /// method, and still belongs to SayInLocalRoutine rather than to Steps.
        /// </summary>
        public static IEnumerator SayInLocalRoutine()
        {
            return Steps();

            static IEnumerator Steps()
            {
                Log.Warning(nameof(SayInLocalRoutine));
                yield break;
            }
        }
    }
}
