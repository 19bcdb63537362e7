/*
 * Checks how Exceptions chooses between throwing a fault and logging it, and how Performance
 * measures named executions. Exceptions takes its choice from the throwExceptions value of the
 * node given to Initialize and keeps following that node when it is patched, until another node
 * replaces it or Deinitialize is called.
 */
using Vantor.Diagnostics;
using Vantor.Serialization.Json;

namespace Vantor.Tests.Diagnostics;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly InvalidOperationException fault = new("fault");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Throwing is the default when the node or its key is missing. The text "TRUE" counts whatever
    /// its case, but the number 1 does not.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{}", true)]
    [InlineData("""{"throwExceptions":"TRUE"}""", true)]
    [InlineData("""{"throwExceptions":false}""", false)]
    [InlineData("""{"throwExceptions":1}""", false)]
    public void The_node_decides_whether_a_fault_is_thrown(string? node, bool isThrown)
    {
        Exceptions.Initialize(node is null ? null : Json.GetPropertyTreeFromJson(node));

        // Record.Exception gives null when nothing is thrown, so one assertion covers both
        // outcomes.
        Assert.Same(isThrown ? fault : null, Record.Exception(() => Exceptions.Throw(fault)));
    }

    [Fact]
    public void A_fault_is_announced_and_logged_before_start_up_and_after_a_patch_switches_throwing_off()
    {
        var announced = new List<Exception>();
        Exceptions.WouldThrow += announced.Add;
        var node = Json.GetPropertyTreeFromJson("""{"throwExceptions":true}""");

        // Nothing is initialized yet, so the fault is only announced and logged; the second call
        // does the same because of the patch.
        Exceptions.Throw(fault);
        Exceptions.Initialize(node);
        node.Update(Json.GetPropertyTreeFromJson("""{"throwExceptions":false}"""));
        Exceptions.Throw(fault);

        Assert.Equal([fault, fault], announced);
        Assert.Equal(Enumerable.Repeat("Exception has not been thrown! fault", 2), app.Errors);
    }

    [Fact]
    public void A_node_that_was_replaced_or_let_go_no_longer_switches_throwing()
    {
        var (first, second) = (Node("true"), Node("true"));
        Exceptions.Initialize(first);
        Exceptions.Initialize(second);
        // The first node has been replaced, so switching it off must have no effect.
        first.Update(Node("false"));
        Assert.Same(fault, Record.Exception(() => Exceptions.Throw(fault)));

        // Letting go of the node keeps its last setting: faults are still thrown, and the later
        // update goes unheard.
        Exceptions.Deinitialize();
        second.Update(Node("false"));

        Assert.Same(fault, Record.Exception(() => Exceptions.Throw(fault)));

        static PropertyTree Node(string value) =>
            Json.GetPropertyTreeFromJson($$"""{"throwExceptions":"{{value}}"}""");
    }

    [Fact]
    public void A_measurement_keeps_its_first_start_and_ends_once()
    {
        Performance.StartExecution("load");
        // Moves the start back by an hour instead of waiting. The second start must leave that
        // value alone. An hour is 3600 seconds or 3600000 milliseconds, hence the measured time
        // that begins with 36.
        var start = Performance.RegisteredExecutions["load"] -= TimeSpan.TicksPerHour;
        Performance.StartExecution("load");
        Assert.Equal(start, Performance.RegisteredExecutions["load"]);

        Performance.EndExecution("load");
        Performance.EndExecution("load");

        Assert.Collection(
            app.Logged(LogLevel.Info),
            line => Assert.Equal("The key load already is measured. ignoring", line),
            line => Assert.StartsWith("Execution of load ended. Measured time: 36", line),
            line => Assert.Equal("The key load already not being currently measured. ignoring", line));
    }
}
