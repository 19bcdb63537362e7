/*
 * Checks that events defined as data call the right methods. Call builds an action from a class
 * name, a method name and a parameter type; Initialize resolves it, and Execute then runs it on
 * the Receiver, whose overloads note what they were given. The definition's parameters are all
 * filled in, so the noted text shows which one was picked.
 */
namespace Vantor.Tests.Events;

public sealed class EventTests : IDisposable
{
    private readonly TestCore app = new("{}", typeof(Receiver));
    private readonly Receiver receiver = new SceneObject("Receiver").Add<Receiver>();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// EventDefined passes on the event's own argument, here 9; the other types ignore it and use
    /// the value stored in the definition.
    /// </summary>
    [Theory]
    [InlineData(ParameterType.EventDefined, "float 9")]
    [InlineData(ParameterType.Void, "nothing")]
    [InlineData(ParameterType.Component, "component")]
    [InlineData(ParameterType.String, "string text")]
    [InlineData(ParameterType.Float, "float 2")]
    [InlineData(ParameterType.Int, "int 3")]
    [InlineData(ParameterType.Bool, "bool True")]
    public void The_parameter_type_picks_the_overload_and_its_argument(ParameterType type, string expected)
    {
        var slid = new Event<float> { actions = [Call("Take", type)] };
        // Executing before Initialize does nothing, and a second Initialize does not bind the
        // action twice, so one call is expected in the end.
        slid.Execute(1);
        slid.Initialize();
        slid.Initialize();

        slid.Execute(9);

        Assert.Equal([expected], receiver.Calls);
    }

    [Fact]
    public void Actions_run_in_order_until_one_throws_and_may_use_a_former_class_name()
    {
        // The first action finds Receiver through its FormerlyKnownAs name. The second throws, so
        // the third never runs and only one call is noted.
        var clicked = new Event { actions = [Call("Take", className: "Old.Receiver"), Call("Fail"), Call("Take")] };
        clicked.Initialize();

        // The exact exception type is expected, so the method's own exception has to arrive
        // without a reflection wrapper around it.
        Assert.Throws<InvalidDataException>(clicked.Execute);

        Assert.Equal(["nothing"], receiver.Calls);
    }

    [Fact]
    public void Actions_that_are_badly_defined_do_nothing()
    {
        // The three definitions lack their component argument, name a missing method and name an
        // unknown class. None may throw, and together they leave one error and one warning.
        var withoutComponent = Call("Take", ParameterType.Component);
        withoutComponent.parameters.parametersComponent = null;
        var typed = new Event<string>
        {
            actions = [withoutComponent, Call("Absent"), Call("Take", ParameterType.EventDefined, "No.Such.Class")],
        };
        typed.Initialize();

        typed.Execute("text");

        Assert.Empty(receiver.Calls);
        Assert.Equal(["Event definition error. Event cannot be initialized"], app.Errors);
        Assert.Equal(["Undefined action"], app.Warnings);
    }

    /// <summary>
    /// The float and the integer differ, so a mix-up between those two overloads would show in the
    /// noted text as well.
    /// </summary>
    private EventAction Call(string method, ParameterType type = ParameterType.Void, string? className = null) => new()
    {
        classType = className ?? typeof(Receiver).FullName!,
        classMethod = method,
        parameterType = type,
        actionComponent = receiver,
        parameters = new()
        {
            parametersComponent = receiver,
            stringParameter = "text",
            floatParameter = 2,
            intParameter = 3,
            boolParameter = true,
        },
    };

    /// <summary>
    /// The overloads of Take differ only in their parameter, which forces the choice to be made by
    /// the parameter type and not by the name alone.
    /// </summary>
    [FormerlyKnownAs("Old.Receiver")]
    public sealed class Receiver : EventParameterComponent
    {
        public List<string> Calls { get; } = [];

        public static void Fail() => throw new InvalidDataException();

        public void Take() => Calls.Add("nothing");

        public void Take(Receiver _) => Calls.Add("component");

        public void Take(string value) => Calls.Add($"string {value}");

        public void Take(float value) => Calls.Add($"float {value}");

        public void Take(int value) => Calls.Add($"int {value}");

        public void Take(bool value) => Calls.Add($"bool {value}");
    }
}
