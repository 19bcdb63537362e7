namespace Vantor.States;

/// <summary>The machine's state before its first switch and after its shut-down.</summary>
public sealed class CoreInitState : State
{
    public const string StateKey = "CoreInit";

    public CoreInitState() => Identifier = StateKey;

    public override void ProcessBackRequest() { }
}
