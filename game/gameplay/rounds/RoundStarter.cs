using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;

namespace Tarnwick.Rounds;

/// <summary>Starts the rounds one after another, from the moment the weapon is in hand.</summary>
public sealed class RoundStarter(GameplayData gameplayData) : GameplayHudComponent
{
    public Action<RoundData>? OnRoundStarted;
    public Action? OnNoMoreRounds;

    /// <summary>The round being played, which is also the number of rounds cleared.</summary>
    public int roundIndex;

    public void OnWeaponAssigned()
    {
        roundIndex = 0;
        StartRound(roundIndex);
    }

    public void StartRound(int index)
    {
        GameplayHud.SetRound(index);
        OnRoundStarted?.Invoke(gameplayData.roundsData[index]);
    }

    public void OnRoundFinished()
    {
        if (++roundIndex < gameplayData.roundsData.Count)
            StartRound(roundIndex);
        else
            OnNoMoreRounds?.Invoke();
    }
}
