namespace Vantor;

/// <summary>Whether an event action calls a static method or one of a component.</summary>
public enum ActionType
{
    Static,
    Instance,
}
