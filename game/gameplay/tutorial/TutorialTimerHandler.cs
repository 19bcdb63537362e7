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
