/*
 * Remembers the last touch state and the last aim result, and recolours the crosshair when either
 * one is reported.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Turns the crosshair red while the finger is down over something worth shooting.</summary>
public sealed class SightAimingUiNotifier : SightHudComponent
{
    private bool isTouchDown;
    private bool shootableTargetInSight;

    public void OnAimResultsChanged(TargetShotData[] results, int hitsCount)
    {
        // Only the first hitsCount entries belong to this result, so the rest of the array must
        // not be read.
        shootableTargetInSight = TargetShotData.AnyShootable(results.AsSpan(0, hitsCount));
        ChangeSightColor();
    }

    public void OnInputDownChange(bool down)
    {
        isTouchDown = down;
        ChangeSightColor();
    }

    public void ChangeSightColor() =>
        SightHud.SetSightColor(shootableTargetInSight && isTouchDown ? Color.Red : Color.White);
}
