/*
 * Collects the windows that scenes hold under WindowGroup components, and unloads them when their
 * scene goes. WatchScenes chooses the signals that trigger LookForNewWindows, from the presence of
 * a state service and the configured event, and StopWatchingScenes detaches them again. The chosen
 * service is kept in a field so that both work on the same object.
 */
using Vantor.States;
using Vantor.UI.Internal;

namespace Vantor.UI;

// The windows that scenes bring with them, and take away again.
public sealed partial class UIService
{
    private IStateService? states;

    public void LookForNewWindows()
    {
        var found = new List<Window>();
        // IsSpent keeps a group from being gathered twice, should a later call still find its
        // component.
        foreach (var group in FindLive<WindowGroup>().Where(group => !group.IsSpent))
        {
            found.AddRange(group.GetWindows());
            group.IsSpent = true;
            group.DestroyComponent();
        }

        // All are registered first, so that each can find the others as it initialises.
        found.ForEach(Register);
        found.ForEach(window => window.TryInitialize());
        FindLive<PurgeableUIHierarchy>().ForEach(container => container.Purge());
    }

    private static List<T> FindLive<T>() where T : Component =>
        [.. Scenes.AllObjects.Where(each => each.IsActive).Select(each => each.Get<T>()).OfType<T>()];

    private void WatchScenes()
    {
        states = Core.GetService<IStateService>();
        switch (states, configNode.lookForNewWindowsEvent)
        {
            // Without a state service the configured event is ignored: the end of core
            // initialization triggers one search, and each scene loaded later another.
            case (null, _):
                Core.InitializationSucceeded += LookForNewWindows;
                Scenes.SceneLoaded += OnSceneLoaded;
                break;
            case (not null, StateEvent.StateChange):
                states.ActiveStateChanged += OnActiveStateChanged;
                break;
            case (not null, StateEvent.SceneLoad):
                states.StartSucceeded += LookForNewWindows;
                Scenes.SceneLoaded += OnSceneLoaded;
                break;
            case (not null, StateEvent.StateLoad):
                states.StateWasLoaded += LookForNewWindows;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(configNode.lookForNewWindowsEvent));
        }

        // Attached whatever was chosen above, since windows must leave with their scene however
        // they were found.
        Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    private void StopWatchingScenes()
    {
        // Removing a handler that was never added does nothing, so all of them can be removed
        // without knowing which case was chosen.
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.SceneUnloaded -= OnSceneUnloaded;
        Core.InitializationSucceeded -= LookForNewWindows;
        states?.ActiveStateChanged -= OnActiveStateChanged;
        states?.StartSucceeded -= LookForNewWindows;
        states?.StateWasLoaded -= LookForNewWindows;
    }

    private void OnActiveStateChanged(IState? previous, IState? current) => LookForNewWindows();

    private void OnSceneLoaded(Scene scene) => LookForNewWindows();

    private void OnSceneUnloaded(Scene scene)
    {
        foreach (var window in GetWindows())
        {
            // A window whose engine object is already dead is cleared out here as well, even if
            // another scene is the one being unloaded.
            if (window.SourceScene == scene.Name || window is EngineObject { IsAlive: false })
                Unload(window);
        }
    }
}
