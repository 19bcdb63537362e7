namespace Vantor.UI;

/// <summary>The window system.</summary>
[ServiceTypeKey(ServiceTypeKeys.UI, "Vantor.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    IWindow? GetCurrentFocusedWindow();

    IWindow? HideCurrentFocusedWindow();
}
