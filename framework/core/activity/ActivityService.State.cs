using System.Collections;
using Vantor.States;
using Vantor.UI;

namespace Vantor;

// Getting into the activity's state and window and out of them, around whatever else the state machine is doing.
public sealed partial class ActivityService
{
    private void TryEnterState()
    {
        // An entry that turns an exit round finds the state still there.
        if (states is null || activityState is not null)
        {
            ShowWindow();
        }
        else if (states.IsShuttingDown)
        {
            Log.Warning("Activity attempting to enter activity state while state machine is shutting down. "
                + "This is a prohibited action.");
        }
        else if (!states.IsStarted)
        {
            Log.Info("Activity awaiting for state machine startup.");
            isAwaitingStateMachineStartup = true;
        }
        else if (states.IsSwitchingState)
        {
            Log.Info("Activity awaiting for end of state transition.");
            isAwaitingStateTransition = true;
        }
        else if (string.IsNullOrEmpty(config.activityStateKey))
        {
            Log.Error("Activity State in activity config is not configured. Check ActivityConfig.");
        }
        else
        {
            Log.InfoFormat("Enter ActivityState '{0}'", config.activityStateKey);
            states.EnterState(config.activityStateKey);
            isStateOnItsWay = states.IsSwitchingState && activityState is null;
        }
    }

    private void OnStateMachineStarted()
    {
        if (!isAwaitingStateMachineStartup)
            return;
        isAwaitingStateMachineStartup = false;
        TryEnterState();
    }

    private void OnActiveStateChanged(IState? previous, IState? current)
    {
        if (states is { IsSwitchingState: true } || Core.IsDeinitializing)
            return;
        isStateOnItsWay = false;
        if (isAwaitingStateTransition)
        {
            isAwaitingStateTransition = false;
            if (wasActivityStateAborted)
                Window?.ShowWithoutTransition();
            wasActivityStateAborted = false;
            TryEnterState();
        }
        else if (current?.Identifier == config.activityStateKey && activityState is null)
        {
            Log.InfoFormat("ActivityState became active over '{0}'", previous);
            OnActivityStateActive(current);
        }
    }

    private void OnActivityStateActive(IState state)
    {
        if (!IsEntered && !isAwaitingStateTransitionDuringExit)
        {
            Log.Warning("Activity State became active without use of Core.Activity service. This is not recommended."
                + "Use 'Core.Activity.Enter' instead of manipulating ActivityState yourself.");
            return;
        }

        activityState = state;
        state.Exited += OnActivityStateLost;
        if (!isAwaitingStateTransitionDuringExit)
        {
            ShowWindow();
            return;
        }

        isAwaitingStateTransitionDuringExit = false;
        FinishEntering(false);
        HideWindowAndLeaveState();
    }

    private void OnActivityStateLost(IState? next)
    {
        ForgetState();
        if (!IsEntered)
            return;
        Log.Info("ActivityState exited. It will be resumed once next state is loaded.");
        wasActivityStateAborted = isAwaitingStateTransition = true;
        Window?.HideWithoutTransition();
    }

    private void ShowWindow()
    {
        if (Window is UIElement { IsRegisteredInHideQueue: true } leaving)
            leaving.ParentHierarchy?.CancelHideRequest(leaving);
        if (Window is not { IsVisible: false } window)
        {
            Log.Info("Activity cannot show ActivityWindow. Reporting successful show anyways.");
            FinishEntering(true);
            return;
        }

        Log.Info("Activity show ActivityWindow");
        if (enterWithTransition)
            window.Show(() => FinishEntering(true), OnShowFailed);
        else
            window.ShowWithoutTransition(() => FinishEntering(true), OnShowFailed);
    }

    private void OnShowFailed()
    {
        // Our own exit, or the loss of the state, cuts the show short too; both clear up after themselves.
        var isOurDoing = !IsEntered || wasActivityStateAborted;
        if (isEntering && !isOurDoing)
        {
            Log.Error(
                "Something is interfering with ActivityWindow while Activity is using it. This should never happen!");
        }

        FinishEntering(false);
        if (!isOurDoing)
            LeaveState();
    }

    private void HideWindowAndLeaveState()
    {
        if (Window is not { } window || window is { IsHidden: true, IsShowing: false, IsRegisteredInShowQueue: false })
        {
            Log.Info("Activity cannot hide ActivityWindow. Reporting successful hide anyways.");
            OnHidden();
            return;
        }

        Log.Info("Activity hide ActivityWindow");
        if (lastExitStateWithTransition)
            window.Hide(OnHidden, OnHideFailed);
        else
            window.HideWithoutTransition(OnHidden, OnHideFailed);
    }

    private void OnHidden()
    {
        Log.InfoFormat("Hide Activity Window Success. Leaving ActivityState '{0}'", activityState);
        FinishExit();
    }

    private void OnHideFailed()
    {
        Log.Info("Hide Activity Window Fail.");
        if (!IsEntered && activityState is not null)
            Log.Info("Leaving ActivityState on exit cancel");
        FinishExit();
    }

    private void FinishExit()
    {
        if (IsEntered)
        {
            // A new entry has overtaken the exit, and needs the state.
            FinishExiting(false);
        }
        else if (activityState is not null && states is { IsSwitchingState: true })
        {
            Core.Require<IPulsorHostService>().StartCoroutine(FinishExitAfterSwitch());
        }
        else
        {
            FinishEntering(false);
            LeaveState();
            FinishExiting(true);
        }
    }

    /// <summary>A substate that slides in below the activity raises no event, and no exit is taken meanwhile.</summary>
    private IEnumerator FinishExitAfterSwitch()
    {
        while (states is { IsSwitchingState: true })
            yield return null;
        FinishExit();
    }

    private void LeaveState()
    {
        if (ForgetState() is { } state)
            states?.ExitState(state);
    }

    private IState? ForgetState()
    {
        var state = activityState;
        state?.Exited -= OnActivityStateLost;
        activityState = null;
        return state;
    }
}
