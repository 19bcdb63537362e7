using Tarnwick.Targets;

namespace Tarnwick.Stands;

/// <summary>A place on a stand that receives one target.</summary>
public sealed class StandSlot : Component
{
    /// <summary>The kind of target it takes; when empty, any kind of <see cref="PossibleTargetType"/>.</summary>
    public string TargetName { get; init; } = "";

    public TargetType PossibleTargetType { get; init; }
}
