using Vantor.Logging;
using Vantor.States;
using Vantor.UI;

namespace Vantor;

/// <inheritdoc cref="IActivityService"/>
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed partial class ActivityService : AsyncCoreService, IActivityService
{
    private readonly Semaphore entered = new();
    private ActivityConfig config = new();
    private IStateService? states;
    private IState? activityState;
    private Action<bool>? enterCallback;
    private Action<bool>? exitCallback;
    private bool enterWithTransition;
    private bool lastExitStateWithTransition;
    private bool isEntering;
    private bool isStateOnItsWay;
    private bool isAwaitingStateTransition;
    private bool isAwaitingStateMachineStartup;
    private bool isAwaitingStateTransitionDuringExit;
    private bool wasActivityStateAborted;

    public bool IsEntered => entered.IsLocked;

    private static IWindow? Window => Core.GetService<IUIService>()?.PredefinedWindows.ActivityWindow;

    public void Enter(bool withTransition = true, Action<bool>? callback = null)
    {
        Log.Info("Activity Enter");
        enterWithTransition = withTransition;
        entered.Raise();
        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = false;
            FinishExiting(false);
            callback?.Invoke(true);
        }
        else if (entered.Value > 1)
        {
            Log.InfoFormat("Activity was already entered. Raising entered state to '{0}'", entered.Value);
            if (isEntering)
                enterCallback += callback;
            else
                callback?.Invoke(true);
        }
        else
        {
            isEntering = true;
            enterCallback += callback;
            TryEnterState();
        }
    }

    public void Exit(bool withTransition = true, Action<bool>? callback = null)
    {
        Log.Info("Activity Exit");
        exitCallback += callback;
        if (!IsEntered)
        {
            FinishExiting(false);
            Exceptions.Throw(new InvalidOperationException("Trying to exit Activity when it was not entered"));
            return;
        }

        entered.Release();
        if (IsEntered)
        {
            Log.InfoFormat("Activity entered state released. Current entered state is '{0}'", entered.Value);
            return;
        }

        lastExitStateWithTransition = withTransition;
        if (isAwaitingStateMachineStartup)
            AbandonEntry("Exit Activity during state during state machine startup wait");
        else if (isAwaitingStateTransition)
            AbandonEntry("Exit Activity during state transition wait");
        else if (isStateOnItsWay)
            isAwaitingStateTransitionDuringExit = true;
        else
            HideWindowAndLeaveState();
    }

    protected override void Initialize(Action<bool> onFinished)
    {
        config = Core.Config.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey) ?? new();
        states = Core.GetService<IStateService>();
        states?.ActiveStateChanged += OnActiveStateChanged;
        states?.StartSucceeded += OnStateMachineStarted;
        Core.Plugins?.System?.DisableAllTouches += OnTouchesDisabled;
        Core.Plugins?.System?.EnableAllTouches += OnTouchesEnabled;
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        states?.ActiveStateChanged -= OnActiveStateChanged;
        states?.StartSucceeded -= OnStateMachineStarted;
        Core.Plugins?.System?.DisableAllTouches -= OnTouchesDisabled;
        Core.Plugins?.System?.EnableAllTouches -= OnTouchesEnabled;
        onFinished();
    }

    private static void Answer(ref Action<bool>? pending, bool result)
    {
        var callbacks = pending;
        pending = null;
        callbacks?.Invoke(result);
    }

    private void OnTouchesDisabled() => Enter();

    private void OnTouchesEnabled() => Exit();

    private void AbandonEntry(string reason)
    {
        isAwaitingStateMachineStartup = isAwaitingStateTransition = wasActivityStateAborted = false;
        Log.Info(reason);
        FinishEntering(false);
        FinishExiting(true);
    }

    private void FinishEntering(bool result)
    {
        if (!isEntering)
            return;
        isEntering = false;
        Log.InfoFormat("Activity finish entering with result '{0}'", result);
        Answer(ref enterCallback, result);
    }

    private void FinishExiting(bool result)
    {
        Log.InfoFormat("Activity call exit callback with result '{0}'", result);
        Answer(ref exitCallback, result);
    }
}
