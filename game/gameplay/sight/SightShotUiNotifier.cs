using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Narrows the crosshair while the finger is down and knocks it wider with each shot. Sizes run from 0 to 1.</summary>
public sealed class SightShotUiNotifier : SightHudComponent
{
    private const float resizePower = 0.2f;
    private const float FastStep = 0.1f;
    private const float SlowStep = 0.01f;
    private const float CloseEnough = 0.01f;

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
