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

namespace Tarnwick.Menu.UI;

/// <summary>Covers the screen while states switch, and shows how far they are.</summary>
public sealed class GameLoadingWindow(SliderBase progressBar) : LoadingWindow
{
    protected override void OnWillShow()
    {
        base.OnWillShow();
        progressBar.Value = 0;
    }

    protected override void OnShown()
    {
        base.OnShown();

        // A window that was turned round while hiding is shown again without having been hidden.
        Core.States.ProgressChangedTo -= ShowProgress;
        Core.States.ProgressChangedTo += ShowProgress;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Core.States.ProgressChangedTo -= ShowProgress;
    }

    private void ShowProgress(float progress) => progressBar.Value = progress;
}
