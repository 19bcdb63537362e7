/*
 * Resolves state and substate keys, class names and scene paths by searching the configured lists
 * in order, so the first match wins. Failures are logged rather than thrown: data lookups then
 * return null, and key lookups return an empty string.
 */
namespace Vantor.States;

/// <summary>Looks things up in the states node, and logs what it cannot find.</summary>
public sealed class ConfigReader(StatesConfig config)
{
    public StatesConfig Config => config;

    /// <summary>
    /// Core state keys are answered first, with a record that holds only the identifier; a
    /// configured state under such a key is not consulted.
    /// </summary>
    public StateData? GetStateData(string key) => StatesConfig.CoreInternalStateKeys.Contains(key)
        ? new StateData { identifier = key }
        : config.states.Find(state => state.identifier == key)
          ?? Missing<StateData>("Can't find state with key in StateConfig ('{0}')", key);

    public SubStateData? GetSubstateData(string key) => config.subStates.Find(substate => substate.key == key)
        ?? Missing<SubStateData>("Can't find substate with key in StateConfig ('{0}')", key);

    public string GetStateKeyForType(Type type, bool isSubstate)
    {
        var key = isSubstate
            ? config.subStates.Find(substate => substate.type == type.FullName)?.key
            : config.states.Find(state => state.type == type.FullName)?.identifier;
        return key ?? Missing<string>("Can't find state key corresponding type ('{0}')", type.FullName) ?? "";
    }

    public string GetStateKeyForLaunchScene(string scenePath)
    {
        var sceneName = Path.GetFileNameWithoutExtension(scenePath);
        // A state that lists the full path wins over one whose active scene merely has the same
        // file name. An activeSceneIndex out of range yields null and so matches nothing.
        var state = config.states.Find(each => each.defaultForEditorScene.Contains(scenePath))
            ?? config.states.Find(each => each.scenes.ElementAtOrDefault(each.activeSceneIndex) == sceneName);
        if (state is null)
            Log.WarningFormat("Can't find scene in StateConfig ('{0}')", scenePath);
        return state?.identifier ?? "";
    }

    private static T? Missing<T>(string complaint, string? name) where T : class
    {
        Log.ErrorFormat(complaint, name);
        return null;
    }
}
