/*
 * Checks how Core finds its services: which class a keyed interface gets, in what order the
 * services run, and what happens when a class or requirement is missing or does not fit. Each test
 * gives TestCore the types that make up the program and a configuration. The core starts inside
 * the constructor unless the configuration is Manual, so errors of an automatic start are thrown
 * from there. Tests that need the start's result or exception use Manual and call Core.Initialize
 * themselves.
 */
using Vantor.Input;

namespace Vantor.Tests.Startup;

public class ServiceDiscoveryTests
{
    private const string Manual = """{"servicesFacade": {"initializeCoreAutomatically": false}}""";

    [Fact]
    public void Services_start_after_what_they_depend_on_and_stop_in_reverse()
    {
        // Needy is listed ahead of Independent and Greeter, both of which it must follow. It also
        // names IPluginsService, which is not in the list; starting after a service does not
        // require it to exist.
        using var app = new TestCore(
            "{}", typeof(Plain), typeof(Needy), typeof(Independent), typeof(IGreeter), typeof(Greeter));

        Core.Deinitialize();

        Assert.Equal(
            ["+Greeter", "+Plain", "+Independent", "+Needy", "-Needy", "-Independent", "-Plain", "-Greeter"],
            Probe.Journal);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// An empty name falls back to the class given in the interface's attribute, and "Old.Greeter"
    /// is found through FormerlyKnownAs. An unknown name leaves the service out, with an error, and
    /// does not fall back.
    /// </summary>
    [Theory]
    [InlineData("", typeof(Greeter))]
    [InlineData("Vantor.Tests.Startup.OtherGreeter", typeof(OtherGreeter))]
    [InlineData("Old.Greeter", typeof(OtherGreeter))]
    [InlineData("No.Such.Greeter", null)]
    public void The_configuration_chooses_the_class_of_a_keyed_service(string name, Type? expected)
    {
        using var app = new TestCore(WithGreeter(name), typeof(IGreeter), typeof(Greeter), typeof(OtherGreeter));

        Assert.True(Core.IsInitialized);
        // Asks for the common base Probe, so either greeter is found and its actual class can be
        // compared.
        Assert.Equal(expected, Core.GetService<Probe>()?.GetType());
        Assert.Equal(expected is not null, Core.Has<IGreeter>());
        Assert.Equal(expected is null, app.Errors.Any(error => error.StartsWith($"The reflected type {name} was not")));
    }

    /// <summary>
    /// The obstacle sits one level deeper in each case, and the warning must name the path at which
    /// reading stopped.
    /// </summary>
    [Theory]
    [InlineData("""{"servicesFacade": 5}""", "servicesFacade")]
    [InlineData("""{"servicesFacade": {"servicesConfig": "none"}}""", "servicesFacade/servicesConfig")]
    [InlineData("""{"servicesFacade": {"servicesConfig": {"greeter": {}}}}""", "servicesFacade/servicesConfig/greeter")]
    public void A_value_or_node_in_the_way_of_a_class_name_is_logged_and_the_default_class_chosen(
        string config, string inTheWay)
    {
        using var app = new TestCore(config, typeof(IGreeter), typeof(Greeter));

        Assert.True(Core.IsInitialized);
        Assert.IsType<Greeter>(Core.GetService<IGreeter>());
        Assert.Contains(
            $"The class of the service at 'servicesFacade/servicesConfig/greeter' cannot be read: '{inTheWay}' is in "
            + "the way. The default class is used.",
            app.Warnings);
    }

    [Fact]
    public void A_class_that_does_not_implement_its_interface_is_refused()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            new TestCore(WithGreeter(typeof(Independent).FullName!), typeof(IGreeter), typeof(Independent)));

        Assert.Contains("is not an implementation of 'Vantor.Tests.Startup.IGreeter'", error.Message);
    }

    [Fact]
    public void A_configured_name_of_an_unrelated_class_never_gets_it_constructed()
    {
        var name = typeof(Bystander).FullName!;
        var asHandler = $$"""{"servicesFacade": {"remoteConfigHandlerTypeName": "{{name}}"} }""";

        // The cast fails before an instance exists; otherwise the constructor of Bystander would
        // fail the test.
        Assert.Throws<InvalidCastException>(() => new TestCore(WithGreeter(name), typeof(IGreeter), typeof(Bystander)));
        using var app = new TestCore(asHandler, typeof(Bystander));
        // As a handler the same class is passed over, and the start goes on without one.
        Assert.Equal((true, null), (Core.IsInitialized, Core.RemoteConfigHandler));
    }

    [Fact]
    public void A_keyed_service_whose_class_is_not_in_the_program_is_absent()
    {
        using var app = new TestCore("{}");

        Assert.True(Core.IsInitialized);
        Assert.False(Core.Has<IInputService>());
        Assert.Null(Core.Input);
    }

    [Fact]
    public void A_missing_required_service_fails_the_start_before_any_service_is_made()
    {
        // The interface is in the program but no class for it, so the requirement of Needy cannot
        // be met.
        using var app = new TestCore(Manual, typeof(Independent), typeof(Needy), typeof(IGreeter));
        bool? result = null;

        Core.Initialize(succeeded => result = succeeded);

        Assert.Equal((false, false), (result, Core.IsInitializing));
        // Independent lacks nothing itself, yet it was not constructed: requirements are checked
        // for all services first.
        Assert.Null(Core.GetService<Independent>());
        Assert.Contains("Needy' service are missing: Vantor.Tests.Startup.IGreeter. ", Assert.Single(app.Errors));
    }

    [Fact]
    public void A_cycle_is_thrown_out_of_the_start()
    {
        // Hen requires Egg, and Egg asks to start after Hen. The two kinds of dependency together
        // close the cycle.
        using var app = new TestCore(Manual, typeof(Hen), typeof(Egg));

        var error = Assert.Throws<InvalidOperationException>(() => Core.Initialize());

        Assert.StartsWith("Core initialization failed. Cyclic dependency between services found.", error.Message);
        // The exception must not leave the core stuck in its starting state.
        Assert.False(Core.IsInitializing);
    }

    private static string WithGreeter(string name) =>
        $$"""{"servicesFacade": {"servicesConfig": {"greeter": "{{name}}"} } }""";

    private sealed class Bystander
    {
        public Bystander() => Assert.Fail("It was constructed.");
    }
}
