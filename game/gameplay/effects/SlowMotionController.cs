using System.Collections;
using Tarnwick.GameSystem;
using Tarnwick.Stands;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay;

/// <summary>Slows time for a moment when a round's last target, or a cross, bursts. It never undoes a freeze.</summary>
public sealed class SlowMotionController(LevelSchedule schedule) : IComponent
{
    // All in game time, so the slow part lasts about a second for the player.
    private const float LeadInSeconds = 0.065f;
    private const float slowMotionDuration = 0.05f;
    private const float RevertSeconds = 0.5f;
    private const float slowMotionScale = 0.05f;

    /// <summary>Carries the time scale.</summary>
    public Action<float>? OnSlowMotion;

    private readonly List<Tween> reverts = [];
    private int targetsLeft;

    public void Deinitialize()
    {
        reverts.ForEach(revert => revert.Stop());
        reverts.Clear();
    }

    public void OnStandLoaded(Stand stand) => targetsLeft = stand.CountedTargets;

    public void OnTargetDestroyed(Target target)
    {
        if (target.TargetType.IsCounted)
            targetsLeft--;
        if (targetsLeft <= 0 || target.TargetType == TargetType.Cross)
            schedule.Start(SlowMotion());
    }

    public void RevertSlowMotion() => reverts.Add(Tweens.To(() => Time.Scale, SetTimeScale, 1, RevertSeconds)
        .OnUpdate(SlowMotionEndingUpdate)
        .OnComplete(SlowMotionFinished));

    public void SlowMotionEndingUpdate() => OnSlowMotion?.Invoke(Time.Scale);

    public void SlowMotionFinished() => OnSlowMotion?.Invoke(Time.Scale);

    private static void SetTimeScale(float scale)
    {
        if (!TimeFreeze.IsHeld)
            Time.Scale = scale;
    }

    private IEnumerator SlowMotion()
    {
        yield return Wait.Seconds(LeadInSeconds);
        SetTimeScale(slowMotionScale);

        // The new scale counts from the next frame; this frame's delta would use up a third of the effect.
        for (var remaining = slowMotionDuration; remaining > 0; remaining -= Time.Delta)
        {
            OnSlowMotion?.Invoke(Time.Scale);
            yield return null;
        }

        RevertSlowMotion();
    }
}
