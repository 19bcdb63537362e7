/*
 * Carries out the switch between main states as one coroutine. ProcessStateSwitch aborts the
 * substates, marks the switch as running, leaves the old state, loads the new one and preloads
 * substates, then hands over to SwitchActiveState. That last method is shared with substate entry
 * and exit, and it alone clears IsSwitchingState, so every path that sets the flag must reach it.
 * Progress is reported in shares to the operations tracker along the way.
 */
using System.Collections;
using Vantor.UI.PredefinedWindows;

namespace Vantor.States;

// The switch from one main state to another.
public sealed partial class StateService
{
    // The shares of a switch's progress.
    private const float LeavingShare = 0.3f;
    private const float LoadingShare = 0.4f;
    /// <summary>
    /// The three shares add up to 1 (0.3 + 0.4 + 0.3), so a change to one needs a change to
    /// another.
    /// </summary>
    private const float PreloadingShare = 0.3f;

    private StateData DataOf(State state) => configReader.GetStateData(state.Identifier) ?? new StateData();

    private void StartSwitch(State next, bool releaseScenes, LoadingWindowBehaviour behaviour, Action? completion) =>
        Core.Require<IPulsorHostService>()
            .StartCoroutine(ProcessStateSwitch(next, DataOf(next), releaseScenes, behaviour, completion));

    private IEnumerator ProcessStateSwitch(
        State next, StateData nextData, bool releaseScenes, LoadingWindowBehaviour behaviour, Action? completion = null)
    {
        AbortSubStates();
        // Read after the abort, which has moved active down from the topmost substate to the main
        // state.
        var last = active;
        BeginSwitch(last);
        yield return WaitForSceneUpdate();
        var progress = operationsProgressTracker.RegisterOperation();

        // ForceShow shows the window and hides it at the end; Default does each only as the new
        // state is configured; ForceDontShow does neither.
        var isForced = behaviour == LoadingWindowBehaviour.ForceShow;
        var window = isForced || (behaviour == LoadingWindowBehaviour.Default && nextData.showLoadingWindow)
            ? LoadingWindow
            : null;
        yield return ShowLoadingWindow(window);

        Log.InfoFormat("Will invoke ActiveStateWillChange event. Last state: '{0}', new state: '{1}'", last, next);
        ActiveStateWillChange?.Invoke(last, next);
        var unloadsFirst = last is not null && (releaseScenes || DataOf(last).releaseScenesBeforeLoadingNewState);
        if (last is not null)
            yield return Leave(last, next, unloadsFirst);
        // When the old scenes go first, their scene update takes up this share in Leave. Otherwise
        // nothing would report it, so it is added by hand.
        if (!unloadsFirst)
            progress.Progress += LeavingShare;

        yield return UnloadSubstates(next, nextData);
        yield return LoadScenesOf(nextData);
        // Without an early unload the old scenes go in the update that loads the new ones, so the
        // hook has to wait until here. It must still precede ProcessStateLoad: if old and new are
        // one object, RunLoaded has to set the flag last.
        if (!unloadsFirst)
            last?.RunUnloaded();
        yield return ProcessStateLoad(next);

        operationsProgressTracker.NextSuboperationMagnitude = PreloadingShare;
        yield return ProcessSubstatesPreload(nextData, isFirstSwitch: last is CoreInitState);

        if (window is not null && (isForced || nextData.automaticallyHideLoadingWindow))
        {
            Log.InfoFormat("Will hide loading window '{0}' from ProcessStateSwitch.", window.Key);
            window.Hide();
        }

        operationsProgressTracker.UnregisterOperation(progress);
        Log.InfoFormat("Will switch active state from '{0}' to '{1}'", last, next);
        // Leave has already deactivated the old state, hence deactivateLast is false.
        SwitchActiveState(last, next, deactivateLast: false, callEnter: true);
        completion?.Invoke();
    }

    private void BeginSwitch(State? last)
    {
        IsSwitchingState = true;
        // Until the switch ends, Active is neither the old nor the new state.
        active = transitionState;
        if (Top != last)
            Log.ErrorFormat("Top state in stack ('{0}') is incorrect.", Top);
        else if (last is not null)
            stateStack.RemoveAt(stateStack.Count - 1);
    }

    /// <summary>A substate may still be unloading; two updates at once would tangle their loads and progress.</summary>
    private IEnumerator WaitForSceneUpdate()
    {
        while (operationsProgressTracker.IsRunning)
            yield return null;
    }

    /// <summary>
    /// CurrentState still names the old main state here, as SwitchActiveState replaces it only at
    /// the end.
    /// </summary>
    private IEnumerator ShowLoadingWindow(ILoadingWindow? window)
    {
        if (window is null)
            yield break;
        Log.InfoFormat("Will show loading window '{0}' from ProcessStateSwitch.", window.Key);

        // At start-up there is nothing on screen for it to fade in over.
        if (CurrentState is CoreInitState)
            window.ShowWithoutTransition();
        else
            yield return new WaitForWindowShow(window);
    }

    private IEnumerator Leave(State last, State next, bool unloadScenes)
    {
        var data = DataOf(last);
        last.RunDeactivated(next);
        last.RunExited(next);
        Log.InfoFormat("Will unload '{0}' state and load '{1}' state.", last, next);
        // The state winds up while its scenes are still there; the release comes after.
        yield return last.ProcessUnload(next);

        foreach (var scene in data.scenes)
            Log.InfoFormat("Will release last state scene: '{0}'", scene);
        requiredScenes.ReleaseScenes(data.scenes);
        if (unloadScenes)
        {
            operationsProgressTracker.NextSuboperationMagnitude = LeavingShare;
            yield return requiredScenes.UpdateScenes(data.clearMemoryImmediately, sceneNameToActivate: null);
            last.RunUnloaded();
        }

        // A state switched into again, as a reload does, lives on as the state of its key.
        if (data.reuseInstanceObject || last == next)
            yield break;
        // With reuseInstanceObject the object stays cached and serves the next request for its
        // key; otherwise that request creates a new one.
        loadedStates.Remove(last);
        last.RunDestroyed();
    }

    /// <summary>
    /// Not an iterator: the share is set and the lines are logged at the call, before the returned
    /// enumerator runs.
    /// </summary>
    private IEnumerator LoadScenesOf(StateData data)
    {
        operationsProgressTracker.NextSuboperationMagnitude = LoadingShare;
        foreach (var scene in data.scenes)
            Log.InfoFormat("Will load scene from the new state: '{0}'.", scene);
        Log.InfoFormat("Scene with index '{0}' will be set as the new active scene.", data.activeSceneIndex);
        return requiredScenes.LoadNewScenes(data.scenes, data.activeSceneIndex);
    }

    private IEnumerator ProcessStateLoad(State state)
    {
        yield return state.ProcessLoad();
        // Listeners hear this before OnLoaded has set HasResourcesLoaded.
        StateWasLoaded?.Invoke();
        yield return RequiredScenes.TryFreeMemory();
        state.RunLoaded();
    }

    /// <summary>Ends every switch, substate entry and substate exit.</summary>
    private void SwitchActiveState(State? last, State next, bool deactivateLast, bool callEnter)
    {
        // True when a running activity stays on top. The new state is then entered but not
        // activated, and active does not change.
        var staysCovered = PutOnStack(next);
        if (deactivateLast && !staysCovered)
        {
            ActiveStateWillChange?.Invoke(last, next);
            last?.RunDeactivated(next);
        }

        if (next is not SubState)
            CurrentState = next;
        // Cleared before the events and hooks below, so that they may ask for another switch.
        IsSwitchingState = false;
        if (!staysCovered)
        {
            active = next;
            ActiveStateChanged?.Invoke(last, next);
        }

        if (callEnter)
            next.RunEntered(last);
        if (staysCovered)
            return;
        next.RunActivated(last);
        Log.InfoFormat("Switched active state to '{0}'", next.Identifier);
    }

    /// <returns>Whether it went below a running activity, which nothing may cover.</returns>
    private bool PutOnStack(State state)
    {
        // The usual case on leaving, where the next state is the one just uncovered.
        if (Top == state)
            return false;
        if (Top is not ActivitySubstate)
        {
            stateStack.Add(state);
            return false;
        }

        // Entering A over [Main, Activity] gives [Main, A, Activity]. If A already lies right
        // below the activity, it is not added twice.
        if (stateStack is not [.., var below, _] || below != state)
            stateStack.Insert(stateStack.Count - 1, state);
        return true;
    }
}
