using System.Collections;
using Tarnwick.GameSystem;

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
