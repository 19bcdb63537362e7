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

namespace Tarnwick.Gameplay;

/// <summary>Shows the remaining time, and makes its last seconds tick.</summary>
public sealed class LevelTimerUiNotifier : GameplayHudComponent
{
    private const int rushTime = 10;

    private int previousTimerDiscreteValue;
    private bool isRushTime;

    public void OnTimerUpdate(float remaining)
    {
        var timerValueDiscrete = (int)MathF.Round(remaining);
        if (timerValueDiscrete != previousTimerDiscreteValue)
        {
            previousTimerDiscreteValue = timerValueDiscrete;
            OnSecondTick(timerValueDiscrete);
        }

        GameplayHud.SetTimer(remaining);
    }

    public void OnSecondTick(int remaining)
    {
        if (remaining > rushTime)
            return;
        if (!isRushTime)
        {
            isRushTime = true;
            GameplayHud.SetTimerColor(Color.Red);
        }

        Core.Audio.Play("timer");
        GameplayHud.AnimateTimer();
    }
}
