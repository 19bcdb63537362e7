namespace Vantor.Effects;

/// <summary>The direction of a run; for a transition, forward is showing and reverse is hiding.</summary>
public enum EffectState
{
    Idle,
    Forward,
    Reverse,
}
