namespace Vantor.Effects;

/// <summary>One segment of an effect's timeline, which runs from 0 to 1.</summary>
/// <param name="LoopCount">The passes of a run, for a loop segment; 0 loops without end.</param>
public sealed record BehaviourData(
    BehaviourType Behaviour = BehaviourType.Play,
    float LifetimeStart = 0,
    float LifetimeEnd = 1,
    int LoopCount = 0)
{
    /// <summary>For authoring tools only.</summary>
    public bool EditorPriority { get; init; }
}
