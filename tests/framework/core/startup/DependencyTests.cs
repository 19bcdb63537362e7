/*
 * Checks how attributes on service classes and on their interfaces settle start order,
 * requirements, identity and vitality. Each test hands TestCore a list of types, mostly in an
 * order that would give the wrong result if it were simply followed, and reads the order of starts
 * from Probe.Journal. Tests that need the outcome of a start turn the automatic one off and catch
 * the result in a callback.
 */
namespace Vantor.Tests.Startup;

/// <summary>What the attributes of a service and of its interface say about its start.</summary>
public class DependencyTests
{
    private const string Manual = """{"servicesFacade": {"initializeCoreAutomatically": false}}""";

    /// <summary>Named as the older declarations name it, which keeps the compiler from flagging each use.</summary>
    private static readonly Type OldGreeter = typeof(IGreeter).Assembly.GetType("Vantor.Tests.Startup.IOldGreeter")!;

    [Fact]
    public void A_service_that_depends_on_nothing_starts_ahead_of_the_keyed_ones()
    {
        // Independent is listed last and still starts first.
        using var app = new TestCore("{}", typeof(IGreeter), typeof(Greeter), typeof(Independent));

        Assert.Equal(["+Independent", "+Greeter"], Probe.Journal);
    }

    [Fact]
    public void The_first_service_in_start_order_answers_for_a_type_that_several_share()
    {
        using var app = new TestCore("{}", typeof(Plain), typeof(IGreeter), typeof(Greeter));

        Assert.Equal(["+Greeter", "+Plain"], Probe.Journal);
        // Both services derive from Probe, so the lookup is ambiguous and start order decides it,
        // not the order of the list.
        Assert.IsType<Greeter>(Core.GetService<Probe>());
    }

    [Theory]
    [InlineData(typeof(OldFashioned), true)]
    [InlineData(typeof(Demanding), false)]
    public void A_requirement_is_met_by_a_former_name_of_an_interface_but_not_by_a_narrower_interface(
        Type type, bool isMet)
    {
        using var app = new TestCore(
            Manual, type, typeof(IGreeter), typeof(Greeter), OldGreeter, typeof(ISpecialGreeter));
        bool? result = null;

        Core.Initialize(succeeded => result = succeeded);

        Assert.Equal(isMet, result);
        // Greeter implements neither interface. IOldGreeter is marked Obsolete and counts as
        // another name of IGreeter, whereas ISpecialGreeter asks for more, so that start fails
        // before even Greeter has started.
        Assert.Equal(isMet ? ["+Greeter", $"+{type.Name}"] : [], Probe.Journal);
    }

    [Fact]
    public void A_service_is_known_by_the_interface_that_identifies_it()
    {
        using var app = new TestCore("{}", typeof(NeedsMarked), typeof(Marked), typeof(IMarked));

        Assert.Equal(["+Marked", "+NeedsMarked"], Probe.Journal);
        Assert.True(Core.Has<IMarked>());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("""{"vital": "Vantor.Tests.Startup.ForgivenSlow"}""", true)]
    public void An_interface_can_make_its_service_vital_unless_the_class_says_otherwise(
        string servicesConfig, bool goesOn)
    {
        // An empty argument must add nothing, not even the comma, so that the class named on the
        // interface is used.
        var more = servicesConfig.Length > 0 ? $""", "servicesConfig": {servicesConfig}""" : "";
        using var app = new TestCore(
            $$"""{"servicesFacade": {"initializeCoreAutomatically": false{{more}} } }""",
            typeof(IVitalByInterface),
            typeof(SlowVital),
            typeof(ForgivenSlow),
            typeof(Plain));
        bool? result = null;

        Core.Initialize(succeeded => result = succeeded);
        // Finds SlowVital or ForgivenSlow through their common base. ForgivenSlow carries the
        // attribute without arguments, which replaces the setting of its interface.
        Core.GetService<Slow>()!.FinishStart!(false);

        Assert.Equal(goesOn, result);
        Assert.Equal(goesOn ? ["+Plain"] : [], Probe.Journal);
    }
}
