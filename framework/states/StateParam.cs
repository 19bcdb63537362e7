namespace Vantor.States;

/// <summary>Names a state for an event action.</summary>
public sealed class StateParam : EventParameterComponent
{
    public string state = "";
}
