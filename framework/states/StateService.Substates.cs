/*
 * Brings substates onto the stack and off it, and looks after their scenes. Entering runs as a
 * coroutine that locks and loads the scenes if needed and ends in SwitchActiveState; leaving goes
 * through FinalizeSubstate, which uncovers the state below but keeps the substate loaded and
 * cached. Unloading is a separate step: Release gives up the locks and the cache entry, and a
 * later scene update removes the scenes. The switch between main states calls AbortSubStates,
 * UnloadSubstates and ProcessSubstatesPreload in that order.
 */
using System.Collections;

namespace Vantor.States;

// Entering, leaving, preloading and unloading the states that lie on top of the main one.
public sealed partial class StateService
{
    /// <summary>The substates whose scenes are locked; one that was only looked up holds no locks.</summary>
    private readonly HashSet<SubState> lockHolders = [];

    public void EnterSubstate(string stateKey, Action<ISubState>? leaveSubstateCallback = null) =>
        TryEnterSubstate(stateKey, leaveSubstateCallback);

    public T? EnterSubstate<T>(Action<T>? leaveSubstateCallback = null) where T : class, ISubState =>
        EnterSubstateOfType(leaveSubstateCallback);

    public void UnloadSubstate(string key)
    {
        if (loadedStates.FindSubstate(key) is { } substate)
            UnloadSubstate(substate);
    }

    public void UnloadSubstate(ISubState substate)
    {
        if (substate is not SubState known)
        {
            Log.ErrorFormat("Invalid substate type. Substate has to be of type '{0}'", typeof(SubState).FullName);
            return;
        }

        // Locks and cache entry go at once, so a request made from now on gets a new object while
        // this one winds up in the coroutine.
        Release(known);
        Core.Require<IPulsorHostService>().StartCoroutine(FinishUnloading(known));
    }

    internal void FinalizeSubstate(SubState substate)
    {
        if (stateStack.Count == 0)
            return;
        if (Top != substate)
            Log.Warning("State that is called to leave is not top substate! Make sure it is intended");
        stateStack.Remove(substate);
        var next = Top;
        substate.RunExited(next);
        // The state below was entered long ago, so it is only activated again: when B leaves
        // [Main, A, B], A gets RunActivated but no RunEntered.
        if (next is not null)
            SwitchActiveState(substate, next, deactivateLast: true, callEnter: false);
    }

    /// <summary>
    /// Substates are cached and entered again, so both handlers are detached at the first of the
    /// two events. An abort drops the callback without calling it.
    /// </summary>
    private static void CallWhenLeft(SubState substate, Action<ISubState> callback)
    {
        substate.WillLeave += Left;
        substate.WillAbort += Forget;

        void Left(ISubState left)
        {
            // Detached before the callback runs, so a callback that enters the same substate again
            // does not find this handler still attached.
            Forget(left);
            callback(left);
        }

        void Forget(ISubState gone)
        {
            gone.WillLeave -= Left;
            gone.WillAbort -= Forget;
        }
    }

    private SubStateData DataOf(SubState substate) =>
        configReader.GetSubstateData(substate.Identifier) ?? new SubStateData();

    /// <summary>
    /// T is not bound to ISubState because EnterState calls this with a T known only as an IState.
    /// </summary>
    private T? EnterSubstateOfType<T>(Action<T>? leaveCallback) where T : class =>
        configReader.GetStateKeyForType(typeof(T), isSubstate: true) is { Length: > 0 } key
            ? TryEnterSubstate(key, left => leaveCallback?.Invoke((T)left)) as T
            : null;

    private SubState? TryEnterSubstate(string key, Action<ISubState>? leaveCallback)
    {
        if (Refuses("enter substate") || GetSubstate(key) is not { } substate)
            return null;
        substate.Service = this;
        // Reached only after the refusal, so a rejected request leaves no handler behind.
        if (leaveCallback is not null)
            CallWhenLeft(substate, leaveCallback);
        Core.Require<IPulsorHostService>().StartCoroutine(ProcessSubstateEnter(substate, DataOf(substate)));
        return substate;
    }

    private IEnumerator ProcessSubstateEnter(SubState substate, SubStateData data)
    {
        // Blocks other requests until SwitchActiveState clears it.
        IsSwitchingState = true;
        var window = data.showLoadingWindow ? LoadingWindow : null;
        if (window is not null)
            yield return new WaitForWindowShow(window);
        // A substate that was preloaded or entered before goes straight to the stack.
        if (!substate.HasResourcesLoaded)
        {
            yield return WaitForSceneUpdate();
            LockScenesOf(substate);
            yield return Load(substate);
        }

        window?.Hide();
        SwitchActiveState(active, substate, deactivateLast: true, callEnter: true);
    }

    private IEnumerator ProcessSubstatesPreload(StateData nextData, bool isFirstSwitch)
    {
        // OfType drops keys that gave no object, and Distinct drops repeated keys, which give the
        // same cached object.
        var substates = configReader.Config.subStates
            .Where(data => (isFirstSwitch && data.preloadOnApplicationStart) || nextData.Keeps(data.key))
            .Select(data => GetSubstate(data.key))
            .OfType<SubState>()
            .Distinct()
            .ToList();
        substates.FindAll(substate => !substate.HasResourcesLoaded).ForEach(LockScenesOf);

        var progress = operationsProgressTracker.RegisterOperation();
        foreach (var substate in substates)
        {
            // Each substate gets an equal part: with four, 0.25 each. One that is already loaded
            // adds its part directly, so the total still comes to 1. An empty list never reaches
            // the division.
            operationsProgressTracker.NextSuboperationMagnitude = 1f / substates.Count;
            if (substate.HasResourcesLoaded)
                progress.Progress += operationsProgressTracker.NextSuboperationMagnitude;
            else
                yield return Load(substate);
        }

        operationsProgressTracker.UnregisterOperation(progress);
    }

    /// <summary>
    /// The caller must have called LockScenesOf first; no scenes are named here.
    /// </summary>
    private IEnumerator Load(SubState substate)
    {
        yield return requiredScenes.LoadNewScenes(scenes: null, activeSceneIndex: -1);
        yield return ProcessStateLoad(substate);
    }

    /// <summary>Their scenes go with the update that loads the next state's.</summary>
    private IEnumerator UnloadSubstates(State next, StateData nextData)
    {
        // All is a copy, so Release may take entries out of the cache during the loop.
        foreach (var substate in loadedStates.All.OfType<SubState>())
        {
            if (DataOf(substate).preloadOnApplicationStart || nextData.Keeps(substate.Identifier))
                continue;
            Release(substate);
            yield return substate.ProcessUnload(next);
        }
    }

    private IEnumerator FinishUnloading(SubState substate)
    {
        yield return substate.ProcessUnload(null);
        // A switch may have begun while ProcessUnload ran, so the scene update waits for it.
        while (IsSwitchingState || operationsProgressTracker.IsRunning)
            yield return null;
        yield return requiredScenes.UpdateScenes(releaseMemoryAfterUnloading: false, sceneNameToActivate: null);
    }

    private void LockScenesOf(SubState substate)
    {
        // Add returns false for a holder, so each substate takes its locks once and Release gives
        // them back once.
        if (lockHolders.Add(substate))
            requiredScenes.LockScenes(DataOf(substate).scenes);
    }

    private void Release(SubState substate)
    {
        Log.InfoFormat("Unloading substate '{0}'", substate.Identifier);
        if (lockHolders.Remove(substate))
            requiredScenes.ReleaseScenes(DataOf(substate).scenes);
        loadedStates.Remove(substate);
    }

    private void AbortSubStates()
    {
        // Works from the top down, so each one exits towards the state below it. [Main, A, B]
        // gives B exiting to A, then A to Main, and leaves Main as active for the switch to read.
        while (Top is SubState substate)
        {
            stateStack.RemoveAt(stateStack.Count - 1);
            Log.InfoFormat("Will abort substate '{0}'", substate.Identifier);
            substate.Abort();
            substate.RunExited(Top);
            active = Top;
        }

        if (stateStack.Count > 1)
            Log.Error("All substates has been aborted, but there is unexpected amount of states left in the stack");
    }
}
