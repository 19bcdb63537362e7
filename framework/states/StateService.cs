/*
 * Holds the state machine's shared data and its start and shut-down. The stack runs from the main
 * state at the bottom to the topmost substate; active is the state in charge, and CurrentState is
 * the main state. Initialize must read the configuration before StartUp, which puts a first state
 * on the stack and, if an initial state is configured, switches to it. ShutDown switches back to a
 * CoreInitState and then runs the collected callbacks, after which StartUp may be called again.
 */
using System.Collections;
using Vantor.Logging;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

namespace Vantor.States;

/// <inheritdoc cref="IStateService"/>
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Vantor.States.DefaultStateModule")]
public sealed partial class StateService : AsyncCoreService, DefaultStateModule
{
    private readonly List<State> stateStack = [];
    private readonly CoreTransitionState transitionState = new();
    private readonly OperationsProgressTracker operationsProgressTracker;
    private readonly RequiredScenes requiredScenes;
    private readonly StateCache loadedStates = new();
    /// <summary>
    /// Empty until Initialize replaces it, so lookups before that need no null check.
    /// </summary>
    private ConfigReader configReader = new(new StatesConfig());
    private State? active;
    private Action? shutDownCallbacks;

    public StateService()
    {
        // The lambdas read the events at each call, so handlers added later are reached as well.
        operationsProgressTracker = new OperationsProgressTracker(
            progress => ProgressChangedTo?.Invoke(progress), () => OperationCompleted?.Invoke());
        requiredScenes = new RequiredScenes(operationsProgressTracker, () => ScenesWereUpdated?.Invoke());
    }

    public event Action? StartSucceeded;

    /// <summary>
    /// Start does not raise it, so the accessors keep no handler.
    /// </summary>
    public event Action? StartFailed { add { } remove { } }

    public event StateSwitchAction? ActiveStateWillChange;

    public event StateSwitchAction? ActiveStateChanged;

    public event Action? ScenesWereUpdated;

    public event Action? StateWasLoaded;

    public event Action<float>? ProgressChangedTo;

    public event Action? OperationCompleted;

    public IState? Active => active;

    public IState? CurrentState { get; private set; }

    /// <summary>
    /// The live list, not a copy: it changes under a caller who loops over it while states come and
    /// go.
    /// </summary>
    public IReadOnlyList<IState> StateStack => stateStack;

    public bool IsStarted { get; private set; }

    public bool IsShuttingDown { get; private set; }

    public bool IsSwitchingState { get; private set; }

    public float Progress => operationsProgressTracker.Progress;

    /// <summary>
    /// Null without a UI service; the callers then go on without a window.
    /// </summary>
    private static ILoadingWindow? LoadingWindow => Core.GetService<IUIService>()?.GetWindow<ILoadingWindow>();

    private State? Top => stateStack.LastOrDefault();

    public void StartUp()
    {
        // Tested before IsStarted, which stays true until the shut-down is over.
        if (IsShuttingDown)
            Log.Warning("State machine cannot be started up while process of shutting it down is in progress.");
        else if (IsStarted)
            Log.Warning("States Service already started. Redundant StartUp call.");
        else
            Start(configReader.Config.initialState);
    }

    public void ShutDown(Action? callback)
    {
        if (callback is null)
            throw new ArgumentException("Callback is required when using shutdown method!");
        if (!IsStarted)
        {
            Log.Warning("State machine cannot be shut down while it is not started.");
            // Nothing has to be wound up, so the caller is answered at once.
            callback();
            return;
        }

        // Added before the test below, so a second caller is answered together with the first when
        // the one running shut-down ends.
        shutDownCallbacks += callback;
        if (IsShuttingDown)
        {
            Log.Warning("State machine is already shutting down. Redundant call.");
            return;
        }

        IsShuttingDown = true;
        Core.Require<IPulsorHostService>().StartCoroutine(ProcessShutDown());
    }

    public void ProcessBackRequest() => active?.ProcessBackRequest();

    protected override void Initialize(Action<bool> onFinished)
    {
        var config = Core.Config.GetDeserializedPropertyTree<StatesConfig>(StatesConfig.ConfigKey);
        configReader = new ConfigReader(config ?? new());
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        // Reaches only cached states, and only with the destroyed hook; nothing is exited or
        // unloaded here.
        foreach (var state in loadedStates.All)
            state.RunDestroyed();
        onFinished();
    }

    private void Start(string? initialState)
    {
        Scenes.Active = Core.Scene;
        var firstScene = Scenes.NameAt(0);
        Log.InfoFormat("Starting Core state machine. Current scene: '{0}'", firstScene);
        if (string.IsNullOrEmpty(initialState))
        {
            Log.Warning(
                "Could not resolve state identifier for startup. The initial state key is not set in the config.");
            BeginWith(new CoreIdleState());
            requiredScenes.LockAllKnown();
        }
        else
        {
            Log.InfoFormat("Initializing state machine with state ('{1}') for scene '{0}'.", firstScene, initialState);
            BeginWith(new CoreInitState());
            // The switch starts from CoreInitState, by which it knows the first switch and
            // preloads the substates meant for application start.
            SwitchState(initialState);
        }

        IsStarted = true;
        StartSucceeded?.Invoke();
        // The idle state was set without a switch, so the change is announced by hand. A
        // configured state is announced by SwitchActiveState.
        if (string.IsNullOrEmpty(initialState))
            ActiveStateChanged?.Invoke(new CoreInitState(), CurrentState);
    }

    private void BeginWith(State state)
    {
        // An earlier shut-down leaves its own last state behind.
        stateStack.Clear();
        stateStack.Add(state);
        // Set directly: no entered or activated hook runs for this first state.
        CurrentState = active = state;
    }

    private IEnumerator ProcessShutDown()
    {
        // ProcessStateSwitch is run directly below, past the check in Refuses, so a running switch
        // must end first.
        while (IsSwitchingState)
            yield return null;

        var behaviour = configReader.Config.showLoadingWindowOnShutdown
            ? LoadingWindowBehaviour.ForceShow
            : LoadingWindowBehaviour.ForceDontShow;
        yield return ProcessStateSwitch(new CoreInitState(), new StateData(), releaseScenes: true, behaviour);

        // Flags and field are reset before the callbacks run, so that a callback may call StartUp,
        // and a ShutDown after it starts with a fresh list.
        IsStarted = IsShuttingDown = false;
        var callbacks = shutDownCallbacks;
        shutDownCallbacks = null;
        callbacks?.Invoke();
    }
}
