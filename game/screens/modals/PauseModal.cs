/*
 * Ties a hold on the game's time to the window's visibility. The hold is taken before the window
 * shows and released once it is hidden, both times under the window itself as holder.
 */
using Tarnwick.Menu.UI;

namespace Tarnwick.Gameplay.UI;

/// <summary>Holds the game still while it is up.</summary>
public sealed class PauseModal(CustomToggle soundToggle, CustomToggle musicToggle, CustomToggle vibrationsToggle)
    : OptionsModal(soundToggle, musicToggle, vibrationsToggle)
{
    protected override void OnWillShow()
    {
        base.OnWillShow();
        TimeFreeze.Hold(this);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        TimeFreeze.Release(this);
    }
}
