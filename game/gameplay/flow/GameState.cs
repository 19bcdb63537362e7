using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Vantor;
using Vantor.States;

namespace Tarnwick.States;

/// <summary>One level being played.</summary>
public sealed class GameState : State
{
    private ISystem? gameSystem;
    private GameplayData? gameplayData;

    /// <summary>Says what to play; call it between asking for the switch and the state being entered.</summary>
    public void SetGameplayData(GameplayData data) => gameplayData = data;

    protected override void OnEntered(State? previousState)
    {
        base.OnEntered(previousState);

        // What the level creates then goes with its environment.
        Core.Require<LevelLoader>().SetActiveScene();
        GameWindows.Get<GameplayHud>().Show();
        GameWindows.Get<SightHud>().Show();
        Tweens.DefaultClock = TweenClock.Scaled;
        gameSystem = new GameplayController(
            gameplayData ?? throw new InvalidOperationException("The game state was entered without a level."));
        gameSystem.Initialize();
    }

    protected override void OnExit(State? nextState)
    {
        gameSystem?.Deinitialize();
        base.OnExit(nextState);
    }
}
