using Tarnwick.GameSystem;
using Tarnwick.Rounds;

namespace Tarnwick.Gameplay.Tutorial;

/// <summary>Can tell a listener that the tutorial's first round wants the timer stopped.</summary>
public sealed class TutorialTimerHandler : IComponent
{
    public Action? OnShouldStopTimer;
    public Action? OnShouldStartTimer;

    private int levelIndex;

    public void GetGameplayData(GameplayData data) => levelIndex = data.leveData.index;

    public void GetRoundData(RoundData data)
    {
        if (levelIndex == 0 && data.Index == 0)
            OnShouldStopTimer?.Invoke();
    }
}
