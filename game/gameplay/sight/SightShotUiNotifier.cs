using Tarnwick.Gameplay.UI;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Narrows the crosshair while the finger is down and knocks it wider with each shot.</summary>
public sealed class SightShotUiNotifier : SightHudComponent
{
    private const float resizePower = 0.2f;
    private const float FastStep = 0.1f;
    private const float SlowStep = 0.01f;
    private const float CloseEnough = 0.01f;

    // Sizes run from 0, the narrowest, to 1.
    private float targetNormalizedSize = 1;

    /// <summary>The change of size in one frame.</summary>
    private float resizeRecoveryDuration = FastStep;

    private float currentSize = 1;

    public void OnInputDownChange(bool down)
    {
        targetNormalizedSize = down ? 0 : 1;
        if (!down)
            resizeRecoveryDuration = FastStep;
    }

    public void OnShoot(TargetShotData[] results, int hitsCount)
    {
        currentSize = Math.Min(currentSize + resizePower, 1);
        resizeRecoveryDuration = SlowStep;
        SightHud.ShowHitSight();
    }

    public void OnGameplayUpdate()
    {
        var gap = targetNormalizedSize - currentSize;
        if (Math.Abs(gap) <= CloseEnough)
            return;

        // A step past the target would make the crosshair flicker around it for ever.
        currentSize += Math.Clamp(gap, -resizeRecoveryDuration, resizeRecoveryDuration);
        SightHud.WeaponSight?.SetSizeNormalized(currentSize);
    }
}
