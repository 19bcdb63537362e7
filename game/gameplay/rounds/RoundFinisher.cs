/*
 * Counts down the targets that a stand says must fall, reports the last one at once, and reports
 * the round's end after the pause.
 */
using Tarnwick.GameSystem;
using Tarnwick.Stands;
using Tarnwick.Targets;

namespace Tarnwick.Rounds;

/// <summary>Ends a round a moment after its last counted target has fallen.</summary>
public sealed class RoundFinisher(LevelSchedule schedule) : IComponent
{
    private const float PauseSeconds = 0.7f;

    public Action? OnRoundStartFinishing;
    public Action? OnRoundFinished;

    private int targetsLeft;

    /// <summary>
    /// A stand with 5 slots, 2 of them uncounted, starts the count at 3.
    /// </summary>
    public void OnStandLoaded(Stand stand) => targetsLeft = stand.CountedTargets;

    public void OnTargetDestroyed(Target target)
    {
        if (target.TargetType.IsCounted)
            targetsLeft--;
        if (targetsLeft > 0)
            return;
        OnRoundStartFinishing?.Invoke();
        schedule.InvokeAfter(() => OnRoundFinished?.Invoke(), PauseSeconds);
    }
}
