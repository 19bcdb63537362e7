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

/// <summary>Turns the crosshair red while the finger is down over something worth shooting.</summary>
public sealed class SightAimingUiNotifier : SightHudComponent
{
    private bool isTouchDown;
    private bool shootableTargetInSight;

    public void OnAimResultsChanged(TargetShotData[] results, int hitsCount)
    {
        shootableTargetInSight = TargetShotData.AnyShootable(results.AsSpan(0, hitsCount));
        ChangeSightColor();
    }

    public void OnInputDownChange(bool down)
    {
        isTouchDown = down;
        ChangeSightColor();
    }

    public void ChangeSightColor() => SightHud.SetSightColor(shootableTargetInSight && isTouchDown ? Color.Red : Color.White);
}
