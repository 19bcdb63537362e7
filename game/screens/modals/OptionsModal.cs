using Vantor;
using Vantor.UI;

namespace Tarnwick.Menu.UI;

/// <summary>What the pause and the settings window share: the sound, music and vibration switches.</summary>
public abstract class OptionsModal(CustomToggle soundToggle, CustomToggle musicToggle, CustomToggle vibrationsToggle)
    : ModalWindow
{
    public void OnSound(bool on) => Core.Audio?.SetMute(!on, 0);

    /// <summary>The game has no music, so the switch only flips.</summary>
    public void OnMusic(bool on) { }

    /// <summary>The game does not vibrate, so the switch only flips.</summary>
    public void OnVibration(bool on) { }

    public void BackClick() => Hide();

    protected override void OnWillShow()
    {
        base.OnWillShow();
        soundToggle.Set(Core.Audio?.IsMuted() != true);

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
