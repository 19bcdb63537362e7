/*
 * Holds the configured states and substates, and lets other nodes contribute substates.
 * StatesConfigExtension names StatesConfig as its target, and MergeTo appends its list after the
 * existing entries, so a search by key finds the earlier of two equal keys.
 */
namespace Vantor.States;

/// <summary>The states, the substates, and where the application begins.</summary>
public sealed class StatesConfig : ConfigNode, ISceneModificationCallback
{
    public const string ConfigKey = "states";

    public string initialState = "";
    public bool showLoadingWindowOnShutdown;
    public List<StateData> states = [];
    public List<SubStateData> subStates = [];

    public static IReadOnlyList<string> CoreInternalStateKeys { get; } =
        [CoreInitState.StateKey, CoreIdleState.StateKey, CoreTransitionState.StateKey];

    public override string Key => ConfigKey;

    public void ScenePathChanged(string oldPath, string newPath)
    {
        // Changes the first state that lists the old path, keeping the path's position in the
        // list; nothing happens when no state lists it.
        if (states.Find(state => state.defaultForEditorScene.Contains(oldPath))?.defaultForEditorScene is { } paths)
            paths[paths.IndexOf(oldPath)] = newPath;
    }
}

/// <summary>Adds substates to the states node.</summary>
public sealed class StatesConfigExtension : ConfigNodeExtension
{
    public List<SubStateData> subStates = [];

    public override Type ExtendedType => typeof(StatesConfig);

    public override void MergeTo(ConfigNode node) => ((StatesConfig)node).subStates.AddRange(subStates);
}
