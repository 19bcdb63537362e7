namespace Vantor.UI.PredefinedWindows;

/// <summary>The windows that the framework itself uses; each is none when no such window is registered.</summary>
public interface IPredefinedWindows
{
    ILoadingWindow? LoadingWindow { get; }

    IMessageDialog? MessageDialog { get; }

    IMessageDialogWindow? MessageDialogWindow { get; }

    IWindow? ActivityWindow { get; }
}
