namespace Vantor.States;

/// <summary>The active state for the length of a switch.</summary>
public sealed class CoreTransitionState : State
{
    public const string StateKey = "CoreTransition";

    public CoreTransitionState() => Identifier = StateKey;

    public override void ProcessBackRequest() { }
}
