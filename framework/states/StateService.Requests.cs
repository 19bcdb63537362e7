/*
 * Takes the requests to enter, switch, reload and exit states, and turns them down while a switch
 * is running. Every accepted switch ends in StartSwitch, whose coroutine does the work, so these
 * methods return without waiting for the new state to be entered. Exits only touch the top of the
 * stack: a substate goes to FinalizeSubstate, and a lone main state gives way to an idle state.
 */
namespace Vantor.States;

// What callers may ask for, and when they are refused.
public sealed partial class StateService
{
    public void EnterState(
        string stateIdentifier, Action<IState>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
    {
        // The lookup creates the substate if it is configured and not cached yet. A key that names
        // both a substate and a state enters the substate, and the callback then runs when that
        // substate leaves.
        if (GetSubstate(stateIdentifier) is not null)
            EnterSubstate(stateIdentifier, enterStateCallback);
        else
            SwitchState(stateIdentifier, enterStateCallback, behaviour);
    }

    public T? EnterState<T>(Action<T>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
        where T : class, IState => typeof(T).IsAssignableTo(typeof(ISubState))
        ? EnterSubstateOfType(enterStateCallback)
        : SwitchState(enterStateCallback, behaviour);

    public void SwitchState(
        string stateIdentifier, Action<IState>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
    {
        // The refusal is tested first, so that a request during a switch creates no state object.
        if (Refuses($"switch state to '{stateIdentifier}'") || GetState(stateIdentifier) is not { } state)
            return;
        Log.InfoFormat("Will switch state to '{0}'.", state.Identifier);
        StartSwitch(state, releaseScenes: false, behaviour, () => enterStateCallback?.Invoke(state));
    }

    public T? SwitchState<T>(Action<T>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
        where T : class, IState
    {
        // The last pattern binds the same object twice, as State for the switch and as T for the
        // caller. An unknown type or an object that is not a T gives null and starts nothing.
        if (Refuses($"switch state to '{typeof(T).FullName}'")
            || configReader.GetStateKeyForType(typeof(T), isSubstate: false) is not { Length: > 0 } key
            || GetState(key) is not ({ } state and T typed))
            return null;
        StartSwitch(state, releaseScenes: false, behaviour, () => enterStateCallback?.Invoke(typed));
        return typed;
    }

    public void ReloadCurrentState(LoadingWindowBehaviour behaviour = default, Action? callback = null)
    {
        if (Refuses("switch state") || active is null)
            return;
        // Old and new state are the same object here, and releaseScenes makes its scenes go before
        // they are loaded again.
        if (active is SubState)
            Log.Error("Can't reload state, as the current active state is a substate");
        else
            StartSwitch(active, releaseScenes: true, behaviour, callback);
    }

    public void ExitCurrentState()
    {
        if (RefusesExit(Top?.Identifier ?? CurrentState?.Identifier) || Top is not { } top)
            return;
        if (top is SubState substate)
            FinalizeSubstate(substate);
        else if (stateStack.Count == 1)
            SwitchToIdleState();
        else
            SwitchState(top.Identifier);
    }

    public void ExitState(string identifier)
    {
        if (!RefusesExit(identifier))
            ExitIfOnTop(Top?.Identifier == identifier, identifier);
    }

    public void ExitState(IState state)
    {
        // A state that is not on the stack is passed over silently; one that is covered gets the
        // error from ExitIfOnTop.
        if (!RefusesExit(state.Identifier) && stateStack.Contains(state))
            ExitIfOnTop(Top == state, state.Identifier);
    }

    public void ExitState<T>() where T : IState
    {
        // Takes the match nearest the top. With [Main, A, B], asking for A finds it below B, so
        // only the error is logged.
        if (!RefusesExit(typeof(T).Name) && stateStack.FindLast(state => state is T) is { } found)
            ExitIfOnTop(Top == found, found.Identifier);
    }

    public void SwitchToIdleState(Action<IState>? callback = null)
    {
        if (Refuses("switch state to IdleState"))
            return;
        // The idle state is made anew for each call and bypasses the cache. ForceShow also makes
        // the switch hide the window at its end, whatever the configuration says.
        var idle = new CoreIdleState();
        StartSwitch(idle, releaseScenes: false, LoadingWindowBehaviour.ForceShow, () => callback?.Invoke(idle));
    }

    internal bool RefusesExit(string? state) => Refuses($"exit state '{state}'");

    /// <summary>
    /// True means the caller must stop; the reason is already logged.
    /// </summary>
    private bool Refuses(string request)
    {
        if (IsSwitchingState)
            Log.ErrorFormat("Can't {0}, because is currently in state switching progress", request);
        return IsSwitchingState;
    }

    private void ExitIfOnTop(bool isOnTop, string identifier)
    {
        if (isOnTop)
            ExitCurrentState();
        else
            Log.ErrorFormat("Cannot exit inactive State '{0}'", identifier);
    }

    private State? GetState(string key) => loadedStates.GetStateInstance(key, isSubstate: false, configReader);

    private SubState? GetSubstate(string key) =>
        loadedStates.GetStateInstance(key, isSubstate: true, configReader) as SubState;
}
