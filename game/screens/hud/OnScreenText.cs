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

namespace Tarnwick.Gameplay.UI;

/// <summary>The gameplay's way to the HUD's hints.</summary>
public sealed class OnScreenText(LevelSchedule schedule) : GameplayHudComponent
{
    private const float timeToShow = 2;

    private bool transition;

    /// <summary>Shows the hint in a moment, unless the player acts first.</summary>
    public void ShowHoldToAim()
    {
        if (!transition)
            schedule.InvokeAfter(ShowGameplayHudHoldToAim, timeToShow);
    }

    public void ShowGameplayHudHoldToAim() => GameplayHud.ShowHoldToAim();

    public void HideHoldToAim()
    {
        schedule.Cancel(ShowGameplayHudHoldToAim);
        GameplayHud.HideHoldToAim();
    }

    public void ShowHoldFromShower() => ShowHoldToAim();

    public void ShowOnScreenText(Vector2 position, string text) => GameplayHud.ShowOnScreenText(position, text, blink: false);

    public void ShowAimAtTheTarget() => ShowOnScreenText(new Vector2(0, 60), "Aim at the target".ToUpperInvariant());

    public void HideScreenText() => GameplayHud.HideOnScreenText();

    public void ShowCircle(Vector2 position, float diameter) => GameplayHud.HighlightHole.ZoomIn(position, diameter);

    public void HideCircle() => GameplayHud.HighlightHole.ZoomOut();

    public void RoundStart() => transition = false;

    public void RoundFinishing() => transition = true;
}
