using Tarnwick.Targets;

namespace Tarnwick.Stands;

/// <summary>The frame that holds a round's targets.</summary>
public sealed class Stand(StandSlot[] standSlots) : Component
{
    public StandData StandData { get; set; } = null!;

    public IReadOnlyList<StandSlot> StandSlots => standSlots;

    /// <summary>How many targets must fall to clear it.</summary>
    public int CountedTargets => StandData.slotsAmount - standSlots.Count(slot => !slot.PossibleTargetType.IsCounted);
}
