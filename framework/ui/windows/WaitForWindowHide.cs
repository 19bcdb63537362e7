using Vantor.UI;

namespace Vantor;

/// <summary>Hides a window, and lets a routine wait until that has ended one way or the other.</summary>
public sealed class WaitForWindowHide : WaitObject
{
    private readonly IWindow? window;

    public WaitForWindowHide(string windowKey) : this(Core.UI?.GetWindow(windowKey)) { }

    public WaitForWindowHide(IWindow? window)
    {
        this.window = window;
        window?.Hide();
    }

    public override bool KeepWaiting =>
        window is { IsHidden: false } && (window.IsHiding || window.IsRegisteredInHideQueue);
}
