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

namespace Tarnwick.States;

/// <summary>Sends a new player into the tutorial, once the consent notice is out of the way, and others to the menu.</summary>
public sealed class InitState : State
{
    protected override void OnEntered(State? previousState)
    {
        base.OnEntered(previousState);
        var application = ApplicationController.instance;
        if (application.PlayerDataController.CurrentLevel != 0)
            Core.States.SwitchState<MenuState>();
        else
            application.QvSdkWrapper.WaitForConsentAcceptance(LaunchTutorial);
    }

    private static void LaunchTutorial()
    {
        // The tutorial hides it again when its first round stands.
        GameWindows.Get<LoadingWindow>().Show();
        var loader = Core.Require<LevelLoader>();
        loader.LoadLevel(0);
        loader.LaunchGameplay(ApplicationController.instance.PlayerDataController.DescribeNextLevel());
    }
}
