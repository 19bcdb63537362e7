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

namespace Tarnwick.Gameplay.UI;

/// <summary>An explanation that the game waits for. The back key closes it just as its button does.</summary>
public abstract class TutorialPopup : ModalWindow, IBackRequestHandler
{
    private Action? cachedCallback;

    public void ButtonClick()
    {
        if (cachedCallback is not { } callback)
            return;
        cachedCallback = null;
        Hide();
        callback();
    }

    public void ProcessBackRequest() => ButtonClick();

    protected void ShowUntilClicked(Action callback)
    {
        cachedCallback = callback;
        Show();
    }
}

/// <summary>Explains the time limit.</summary>
public sealed class TutorialTimePopup : TutorialPopup
{
    public void ShowTutorialTimePopup(Action callback) => ShowUntilClicked(callback);
}

/// <summary>Explains that crosses must not be shot.</summary>
public sealed class TutorialXPopup : TutorialPopup
{
    public void ShowXPopup(Action callback) => ShowUntilClicked(callback);
}
