using System.Collections;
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

/// <summary>Counts the level's time down in game time.</summary>
public sealed class LevelTimer(LevelSchedule schedule) : IComponent
{
    public Action? OnTimerFinished;

    /// <summary>Carries the remaining seconds.</summary>
    public Action<float>? OnTimerUpdate;

    public float levelTime = 45;
    public float currentTime;

    private Routine? timer;

    /// <summary>Starts counting, or goes on from where it was stopped.</summary>
    public void StartTimer()
    {
        StopTimer();
        timer = schedule.Start(CountDown());
    }

    public void StopTimer() => timer?.Stop();

    public void SetTimerValue(float seconds) => currentTime = seconds;

    private IEnumerator CountDown()
    {
        while (currentTime > 0)
        {
            currentTime -= Time.Delta;
            OnTimerUpdate?.Invoke(currentTime);
            yield return null;
        }

        OnTimerFinished?.Invoke();
    }
}
