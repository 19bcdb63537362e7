namespace Vantor;

/// <summary>What an event action passes to its method.</summary>
public enum ParameterType
{
    /// <summary>The control's own value, where it has one.</summary>
    EventDefined,
    Void,
    Component,
    String,
    Float,
    Int,
    Bool,
}
