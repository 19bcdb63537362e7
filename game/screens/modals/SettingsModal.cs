using Vantor;

namespace Tarnwick.Menu.UI;

/// <summary>The menu's options, and the way back to the tutorial.</summary>
public sealed class SettingsModal(CustomToggle soundToggle, CustomToggle musicToggle, CustomToggle vibrationsToggle)
    : OptionsModal(soundToggle, musicToggle, vibrationsToggle)
{
    public void OnResetProgressClick()
    {
        ApplicationController.instance.PlayerDataController.ResetLevel();

        // The menu stands in the place of the level to play, and the launch plays there.
        Core.Require<LevelLoader>().LoadLevel(0);
        Core.UI?.GetWindow<MainWindow>()?.ShowProgress();
    }
}
