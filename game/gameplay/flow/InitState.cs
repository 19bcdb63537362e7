using Vantor;
using Vantor.States;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.States;

/// <summary>Sends a new player into the tutorial, after the consent notice, and others to the menu.</summary>
public sealed class InitState : State
{
    protected override void OnEntered(State? previousState)
    {
        base.OnEntered(previousState);
        var application = ApplicationController.instance;
        if (application.PlayerDataController.CurrentLevel != 0)
            Core.Require<IStateService>().SwitchState<MenuState>();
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
