/*
 * Boots the engine core with the pulsor host, input and UI services, pasting the caller's settings
 * into a fixed canvas node. Windows are registered through it, and Settle then runs frames until
 * no transition or queued request is left.
 */
using Vantor.Input;
using Vantor.Kessa;
using Vantor.UI;

namespace Vantor.Tests.UI;

/// <summary>The window system on a portrait canvas, with no preloaded windows.</summary>
/// <param name="settings">Further members of the node "UI", each followed by a comma.</param>
internal sealed class TestUI(
    string settings = "", Action<ResourceCatalog>? content = null, params Type[] types) : TestCore(
    $$"""
    { "UI": { {{settings}}
        "mainCanvas": { "name": "main", "referenceResolutionWidth": 1080, "referenceResolutionHeight": 1920 },
        "predefinedWindowsConfiguration": { "preloadedWindowsPrefabsPaths": [] } } }
    """,
    [typeof(PulsorHostService), typeof(InputService), typeof(UIService), .. types],
    content)
{
    /// <summary>
    /// Ends in a comma because the settings text stands directly before "mainCanvas".
    /// </summary>
    public const string TwoCanvases = """ "useCanvasHierarchy": true, "alternativeCanvases": [{ "name": "other" }], """;

    public UIService Service => (UIService)Core.UI!;

    public Hierarchy Hierarchy => Service.Hierarchy;

    /// <summary>
    /// Window flags alone are not enough: focus, history and the command worker can still be busy
    /// while no single window is moving.
    /// </summary>
    public bool IsAtRest => !Service.IsFocusInTransition && !Service.IsHistoryInTransition
        && Hierarchy.CommandWorker is { IsLocked: false, CurrentTask: null, Tasks.Count: 0 }
        && Service.GetWindows().All(window =>
            window is { IsInTransition: false, IsRegisteredInShowQueue: false, IsRegisteredInHideQueue: false });

    public IEnumerable<string> History => Service.GetWindowsHistory().Select(window => window.Key);

    public T Register<T>(T window) where T : Window
    {
        // The object takes the window's key as its name, which lets tests recognise windows by
        // Owner.Name.
        Service.RegisterWindow(Scenes.Persistent.Add(window.Key).Add(window));
        return window;
    }

    /// <summary>Registers a window and shows it to the end.</summary>
    public T Open<T>(T window) where T : Window
    {
        Register(window).Show();
        Settle();
        return window;
    }

    public void Settle() => RunUntil(() => IsAtRest);
}
