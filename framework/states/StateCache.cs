using Vantor.Utility;

namespace Vantor.States;

/// <summary>Creates state objects on first request and keeps them. A state and a substate may share a key.</summary>
internal sealed class StateCache
{
    private readonly OrderedDictionary<string, State> states = [];

    /// <summary>A copy, oldest first.</summary>
    public State[] All => [.. states.Values];

    public SubState? FindSubstate(string key) => states.GetValueOrDefault(LookupKey(key, isSubstate: true)) as SubState;

    public State? GetStateInstance(string key, bool isSubstate, ConfigReader config)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Requested state instance, but the state key can't be empty!");
            return null;
        }

        if (states.TryGetValue(LookupKey(key, isSubstate), out var cached))
            return cached;
        var typeName = isSubstate ? config.GetSubstateData(key)?.type : config.GetStateData(key)?.type;
        if (typeName is null || Create(typeName) is not { } state)
            return null;

        state.Identifier = key;
        state.RunCreated();
        return states[LookupKey(key, isSubstate)] = state;
    }

    /// <summary>Forgets this very object; a newer one under its key stays.</summary>
    public void Remove(State state)
    {
        var key = LookupKey(state.Identifier, state is SubState);
        if (states.GetValueOrDefault(key) == state)
            states.Remove(key);
    }

    private static string LookupKey(string key, bool isSubstate) => isSubstate ? $"sub_{key}" : key;

    private static State? Create(string typeName)
    {
        // The type is checked first, so that the configuration cannot run just any constructor.
        if (ReflectionUtility.GetType(typeName) is { IsAbstract: false } type && type.IsAssignableTo(typeof(State)))
            return (State?)ReflectionUtility.CreateInstance(type);
        Log.ErrorFormat("Can't create state instance of type: '{0}'", typeName);
        return null;
    }
}
