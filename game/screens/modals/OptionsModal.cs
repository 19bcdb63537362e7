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

/// <summary>What the pause and the settings window share: the sound, music and vibration switches.</summary>
public abstract class OptionsModal(CustomToggle soundToggle, CustomToggle musicToggle, CustomToggle vibrationsToggle)
    : ModalWindow
{
    public void OnSound(bool on) => Core.Audio.SetMute(!on, 0);

    /// <summary>The game has no music, so the switch only flips.</summary>
    public void OnMusic(bool on) { }

    /// <summary>The game does not vibrate, so the switch only flips.</summary>
    public void OnVibration(bool on) { }

    public void BackClick() => Hide();

    protected override void OnWillShow()
    {
        base.OnWillShow();
        soundToggle.Set(!Core.Audio.IsMuted());

        // A window that was turned round while hiding still has its handlers.
        RemoveHandlers();
        soundToggle.onClick += OnSound;
        musicToggle.onClick += OnMusic;
        vibrationsToggle.onClick += OnVibration;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RemoveHandlers();
    }

    private void RemoveHandlers()
    {
        soundToggle.onClick -= OnSound;
        musicToggle.onClick -= OnMusic;
        vibrationsToggle.onClick -= OnVibration;
    }
}
