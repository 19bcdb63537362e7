namespace Vantor.UI.PredefinedWindows;

/// <summary>A modal window to derive an application's loading screen from.</summary>
public class LoadingWindow : ModalWindow, ILoadingWindow
{
    public virtual float LoadingProgress { get; set; }
}
