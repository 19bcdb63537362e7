/*
 * Passes each timer update to the HUD and calls OnSecondTick when the rounded second changes,
 * which from ten seconds down reddens the timer once and plays a sound and an animation per tick.
 */
using Tarnwick.Gameplay.UI;
using Vantor;

namespace Tarnwick.Gameplay;

/// <summary>Shows the remaining time, and makes its last seconds tick.</summary>
public sealed class LevelTimerUiNotifier : GameplayHudComponent
{
    private const int rushTime = 10;

    private int previousTimerDiscreteValue;
    private bool isRushTime;

    public void OnTimerUpdate(float remaining)
    {
        // 10.6 rounds to 11 and stays quiet; 10.4 rounds to 10 and starts the rush.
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

        Core.Audio?.Play("timer");
        GameplayHud.AnimateTimer();
    }
}
