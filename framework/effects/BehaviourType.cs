namespace Vantor.Effects;

/// <summary>What a segment of an effect's timeline does.</summary>
public enum BehaviourType
{
    Play,
    PlayReverse,
    Wait,

    /// <summary>Runs no effector, and restarts the effect when it reaches its end.</summary>
    Loop,
}
