namespace Vantor.States;

/// <summary>Names a substate for an event action.</summary>
public sealed class SubStateParam : EventParameterComponent
{
    public string subState = "";
}
