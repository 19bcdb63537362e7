namespace Vantor.States;

/// <summary>
/// The application as a stack of states: one main state, and substates on top of it. A request that arrives during a
/// switch is refused with a logged error, and its callback is not called.
/// </summary>
[ServiceTypeKey(ServiceTypeKeys.States, "Vantor.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : IAsyncCoreService
{
    event Action? StartSucceeded;

    /// <summary>Never raised: starting cannot fail.</summary>
    event Action? StartFailed;

    event StateSwitchAction? ActiveStateWillChange;

    event StateSwitchAction? ActiveStateChanged;

    /// <summary>At least one scene has been loaded.</summary>
    event Action? ScenesWereUpdated;

    event Action? StateWasLoaded;

    event Action<float>? ProgressChangedTo;

    event Action? OperationCompleted;

    /// <summary>The top of the stack; during a switch, the transition state.</summary>
    IState? Active { get; }

    /// <summary>The main state that was last on top.</summary>
    IState? CurrentState { get; }

    IReadOnlyList<IState> StateStack { get; }

    bool IsStarted { get; }

    bool IsShuttingDown { get; }

    bool IsSwitchingState { get; }

    /// <summary>Of the running switch or scene update, from 0 to 1.</summary>
    float Progress { get; }

    void Run() => StartUp();

    void StartUp();

    /// <summary>Enters the substate of that key, calling back when it leaves, or else switches to the state.</summary>
    void EnterState(
        string stateIdentifier, Action<IState>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default);

    void EnterState(string stateIdentifier, LoadingWindowBehaviour behaviour) =>
        EnterState(stateIdentifier, null, behaviour);

    T? EnterState<T>(Action<T>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
        where T : class, IState;

    T? EnterState<T>(LoadingWindowBehaviour behaviour) where T : class, IState => EnterState<T>(null, behaviour);

    void SwitchState(
        string stateIdentifier, Action<IState>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default);

    void SwitchState(string stateIdentifier, LoadingWindowBehaviour behaviour) =>
        SwitchState(stateIdentifier, null, behaviour);

    /// <returns>The state, frames before it is entered; nothing when the switch is refused.</returns>
    T? SwitchState<T>(Action<T>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
        where T : class, IState;

    T? SwitchState<T>(LoadingWindowBehaviour behaviour) where T : class, IState => SwitchState<T>(null, behaviour);

    void EnterSubstate(string stateKey, Action<ISubState>? leaveSubstateCallback = null);

    T? EnterSubstate<T>(Action<T>? leaveSubstateCallback = null) where T : class, ISubState;

    /// <summary>Forgets a substate and unloads its scenes, even while it is on the stack.</summary>
    void UnloadSubstate(string key);

    /// <inheritdoc cref="UnloadSubstate(string)"/>
    void UnloadSubstate(ISubState substate);

    /// <summary>Leaves the main state, unloads its scenes, and loads and enters it again.</summary>
    void ReloadCurrentState(LoadingWindowBehaviour behaviour = default, Action? callback = null);

    void ReloadCurrentState(Action? callback) => ReloadCurrentState(LoadingWindowBehaviour.Default, callback);

    void ProcessBackRequest();

    void Shutdown(Action? callback) => ShutDown(callback);

    /// <summary>Leaves every state, after any running switch has ended.</summary>
    void ShutDown(Action? callback);

    void ExitCurrentState();

    void ExitState(string identifier);

    void ExitState(IState state);

    void ExitState<T>() where T : IState;
}
