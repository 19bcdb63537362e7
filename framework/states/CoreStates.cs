namespace Vantor.States;

/// <summary>The machine's state before its first switch and after its shut-down.</summary>
public sealed class CoreInitState : State
{
    public const string StateKey = "CoreInit";

    public CoreInitState() => Identifier = StateKey;

    public override void ProcessBackRequest() { }
}

/// <summary>The machine's state when none is configured, or the last one was exited.</summary>
public sealed class CoreIdleState : State
{
    public const string StateKey = "CoreIdle";

    public CoreIdleState() => Identifier = StateKey;
}

/// <summary>The active state for the length of a switch.</summary>
public sealed class CoreTransitionState : State
{
    public const string StateKey = "CoreTransition";

    public CoreTransitionState() => Identifier = StateKey;

    public override void ProcessBackRequest() { }
}
