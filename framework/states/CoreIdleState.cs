namespace Vantor.States;

/// <summary>The machine's state when none is configured, or the last one was exited.</summary>
public sealed class CoreIdleState : State
{
    public const string StateKey = "CoreIdle";

    public CoreIdleState() => Identifier = StateKey;
}
