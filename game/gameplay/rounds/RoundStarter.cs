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
