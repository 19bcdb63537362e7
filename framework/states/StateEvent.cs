namespace Vantor.States;

/// <summary>A moment in the work of the state machine that another service can be configured to act on.</summary>
public enum StateEvent
{
    StateChange,
    SceneLoad,
    StateLoad,
}
