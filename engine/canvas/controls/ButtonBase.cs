/*
 * Raises Clicked for a left click or a submit while usable; a submit flashes the pressed look
 * first, since no pointer holds the button.
 */
namespace Kessa;

/// <summary>The engine's plain button.</summary>
public class ButtonBase : SelectableBase, IPointerClickHandler, ISubmitHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && IsUsable)
            Clicked?.Invoke();
    }

    public void OnSubmit()
    {
        if (!IsUsable)
            return;
        FlashPressed();
        Clicked?.Invoke();
    }
}
