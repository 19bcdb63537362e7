using Tarnwick.Menu;
using Vantor;
using Vantor.States;

namespace Tarnwick.States;

/// <summary>The menu, in front of the environment of the level to play next.</summary>
public sealed class MenuState : State
{
    private MenuController? menuController;

    protected override void OnEntered(State? previousState)
    {
        base.OnEntered(previousState);
        menuController = new MenuController();
        var savedLevel = ApplicationController.instance.PlayerDataController.CurrentLevel;
        Core.Require<LevelLoader>().LoadLevel(GameConfig.Levels.Clamp(savedLevel));
    }
}
