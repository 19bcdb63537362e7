namespace Vantor.UI.PredefinedWindows;

/// <summary>The window that covers the screen while the state service switches.</summary>
public interface ILoadingWindow : IWindow
{
    float LoadingProgress { get; set; }
}
