namespace Vantor;

/// <summary>The fixed arguments of an event action, of which its <see cref="ParameterType"/> picks one.</summary>
public sealed class EventActionParameters
{
    public EventParameterComponent? parametersComponent;
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;
    public bool boolParameter;

    internal object? Pick(ParameterType type) => type switch
    {
        ParameterType.Component => parametersComponent.Exists() ? parametersComponent : null,
        ParameterType.String => stringParameter,
        ParameterType.Float => floatParameter,
        ParameterType.Int => intParameter,
        ParameterType.Bool => boolParameter,
        _ => null,
    };
}
