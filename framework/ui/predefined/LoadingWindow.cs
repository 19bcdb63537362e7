namespace Vantor.UI.PredefinedWindows;

/// <summary>The window that covers the screen while the state service switches.</summary>
public interface ILoadingWindow : IWindow
{
    float LoadingProgress { get; set; }
}

/// <summary>A modal window to derive an application's loading screen from.</summary>
public class LoadingWindow : ModalWindow, ILoadingWindow
{
    public virtual float LoadingProgress { get; set; }
}
