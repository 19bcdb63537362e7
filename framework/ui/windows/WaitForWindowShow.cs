using Vantor.UI;

namespace Vantor;

/// <summary>Shows a window, and lets a routine wait until that has ended one way or the other.</summary>
public sealed class WaitForWindowShow : WaitObject
{
    private readonly IWindow? window;

    public WaitForWindowShow(string windowKey) : this(Core.UI?.GetWindow(windowKey)) { }

    public WaitForWindowShow(IWindow? window)
    {
        this.window = window;
        window?.Show();
    }

    public override bool KeepWaiting =>
        window is { IsVisible: false } && (window.IsShowing || window.IsRegisteredInShowQueue);
}
