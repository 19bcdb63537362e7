using Vantor.UI.DefinedWindows;
using Vantor.UI.PredefinedWindows;

namespace Vantor.UI;

/// <summary>The window system: it finds, loads and keeps the windows, and tells what happens to them.</summary>
[ServiceTypeKey(ServiceTypeKeys.UI, "Vantor.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : IAsyncCoreService
{
    event Action<IWindow>? WindowHidden;

    event Action<IWindow>? WindowShown;

    event Action<IWindow>? WindowDisabled;

    event Action<IWindow>? WindowEnabled;

    event Action<IWindow>? WindowWillShow;

    event Action<IWindow>? WindowWillHide;

    event Action<IFocusable>? WindowFocused;

    event Action<IFocusable>? WindowUnfocused;

    /// <summary>The older name of <see cref="HistoryTransitionWillStart"/>.</summary>
    event HistoryTransitionAction? TransitionWillStart;

    /// <summary>The older name of <see cref="HistoryTransitionEnded"/>.</summary>
    event HistoryTransitionAction? TransitionEnded;

    event HistoryTransitionAction? HistoryTransitionWillStart;

    event HistoryTransitionAction? HistoryTransitionEnded;

    /// <summary>Raised with the button's tracking identifier.</summary>
    event Action<string>? ButtonClicked;

    /// <summary>The UI's own camera or, when the main canvas needs none, the scene's main camera.</summary>
    Camera? Camera { get; }

    int Layer { get; }

    /// <summary>Whether the main canvas is padded because the screen is more elongated than the design.</summary>
    bool IsShrankToSafeArea { get; }

    bool IsHistoryInTransition { get; }

    bool IsFocusInTransition { get; }

    /// <summary>The older name of <see cref="PredefinedWindows"/>.</summary>
    IDefinedWindows DefinedWindows { get; }

    IPredefinedWindows PredefinedWindows { get; }

    IWindowsPools WindowsPools { get; }

    void RegisterWindow(IWindow window);

    /// <summary>Removes a window from the hierarchy and keeps its object.</summary>
    void UnregisterWindow(IWindow? window);

    /// <summary>Creates a window from a template. It belongs to no scene.</summary>
    IWindow? LoadAndRegisterWindow(string resourcesPath, string? overrideKey = null);

    /// <summary>Removes and destroys a window, unless it belongs to a scene.</summary>
    void UnloadAndUnregisterWindow(IWindow? window);

    /// <inheritdoc cref="UnloadAndUnregisterWindow(IWindow)"/>
    void UnloadAndUnregisterWindow(string windowKey);

    /// <inheritdoc cref="UnloadAndUnregisterWindow(IWindow)"/>
    void UnloadRegisteredWindow(IWindow? window) => UnloadAndUnregisterWindow(window);

    /// <inheritdoc cref="UnloadAndUnregisterWindow(IWindow)"/>
    void UnloadRegisteredWindow(string windowKey) => UnloadAndUnregisterWindow(windowKey);

    IWindow? GetCurrentFocusedWindow();

    IWindow? GetTopHistoryWindow();

    /// <summary>A copy of the back history, bottom first.</summary>
    List<IWindow> GetWindowsHistory();

    /// <returns>The window that is expected on top afterwards.</returns>
    IWindow? HideCurrentFocusedWindow();

    void DropWindowsFromGroup(string groupKey);

    /// <summary>Puts a window into the history without showing it.</summary>
    void PushWindowToHistory(string windowKey);

    void RemoveWindowFromHistory(IHistoryTrigger window);

    IWindow? GetWindow(string key);

    /// <summary>The first registered window of a class or interface.</summary>
    IWindow? GetWindow(Type type);

    /// <inheritdoc cref="GetWindow(Type)"/>
    T? GetWindow<T>() where T : class;

    T? GetWindow<T>(string key) where T : class;

    List<T> GetWindows<T>() where T : class;

    IWindow? ShowWindow(string key);

    IWindow? HideWindow(string key);

    /// <summary>Makes the ray casters let go of the objects of unloaded scenes.</summary>
    void CleanUpCanvases();

    /// <summary>Registers the windows that scenes have brought under a <see cref="Internal.WindowGroup"/>.</summary>
    void LookForNewWindows();
}
