/*
 * Searches through the UI service on every access, so results follow the current registrations and
 * are null without a service.
 */
namespace Vantor.UI.PredefinedWindows;

/// <summary>Finds the predefined windows among the registered ones by their interface.</summary>
public sealed class PredefinedWindows : DefinedWindows.IDefinedWindows
{
    public ILoadingWindow? LoadingWindow => Find<ILoadingWindow>();

    /// <summary>
    /// Null also when the dialog found lacks this narrower interface.
    /// </summary>
    public IMessageDialog? MessageDialog => MessageDialogWindow as IMessageDialog;

    public IMessageDialogWindow? MessageDialogWindow => Find<IMessageDialogWindow>();

    public IWindow? ActivityWindow => Find<IActivityWindow>();

    private static T? Find<T>() where T : class => Core.GetService<IUIService>()?.GetWindow<T>();
}
