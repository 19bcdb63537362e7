/*
 * Gives a state its identity, its load flag and its life-cycle hooks. StateCache sets Identifier
 * and calls RunCreated; from then on the service drives the object through the internal Run
 * methods and waits while ProcessLoad and ProcessUnload run. Each Run method calls the overridable
 * hooks first and raises the public event last, so listeners meet a state that has already
 * reacted. A main state is deactivated before it is exited, while a substate that FinalizeSubstate
 * takes off is exited first.
 */
using System.Collections;
using Vantor.UI;

namespace Vantor.States;

/// <summary>The base of every state. The service creates it by its configured type name and calls its hooks.</summary>
public abstract class State : IState
{
    public event Action? Created;

    public event Action? Destroyed;

    public event Action? Loaded;

    public event Action? Unloaded;

    public event Action<IState?>? Entered;

    public event Action<IState?>? Exited;

    public event Action<IState?>? Activated;

    public event Action<IState?>? Deactivated;

    public string Identifier { get; set; } = "";

    public string Key { get => Identifier; set => Identifier = value; }

    /// <summary>
    /// Set by OnLoaded and cleared by OnUnloaded. For a substate the service skips the scene lock
    /// and the load when this is true.
    /// </summary>
    public bool HasResourcesLoaded { get; protected set; }

    public virtual ITransitionDefinition? DefaultTransitionDefinitionAsOrigin => null;

    public virtual ITransitionDefinition? DefaultTransitionDefinitionAsTarget => null;

    /// <summary>Prepares the state's content once its scenes are there; the service waits for its end.</summary>
    public virtual IEnumerator ProcessLoad()
    {
        yield break;
    }

    /// <summary>Winds the state's content up before its scenes go; the service waits for its end.</summary>
    public virtual IEnumerator ProcessUnload(State? loadedState)
    {
        yield break;
    }

    /// <summary>
    /// Does nothing when there is no UI service.
    /// </summary>
    public virtual void ProcessBackRequest() => Core.GetService<IUIService>()?.HideCurrentFocusedWindow();

    internal void RunCreated()
    {
        OnCreated();
        Created?.Invoke();
    }

    internal void RunDestroyed()
    {
        OnDestroyed();
        Destroyed?.Invoke();
    }

    internal void RunLoaded()
    {
        OnLoaded();
        Loaded?.Invoke();
    }

    internal void RunUnloaded()
    {
        OnUnloaded();
        Unloaded?.Invoke();
    }

    internal void RunEntered(State? previous)
    {
        OnEntered(previous);
        OnEnter(previous);
        Entered?.Invoke(previous);
    }

    internal void RunExited(State? next)
    {
        OnExited(next);
        OnExit(next);
        Exited?.Invoke(next);
    }

    /// <summary>
    /// A state put below a running activity is entered without this call; it is activated when the
    /// activity leaves and uncovers it.
    /// </summary>
    internal void RunActivated(State? previous)
    {
        OnActivated(previous);
        BecameActive(previous);
        Activated?.Invoke(previous);
    }

    internal void RunDeactivated(State? next)
    {
        OnDeactivated(next);
        BecameInactive(next);
        Deactivated?.Invoke(next);
    }

    protected virtual void OnCreated() => Report("created");

    protected virtual void OnDestroyed() => Report("destroyed");

    /// <summary>
    /// An override must call the base, or HasResourcesLoaded stays false and a substate is loaded
    /// again at its next entry.
    /// </summary>
    protected virtual void OnLoaded()
    {
        Report("loaded");
        HasResourcesLoaded = true;
    }

    /// <summary>
    /// An override must call the base here too, or the flag goes on claiming resources that are
    /// gone.
    /// </summary>
    protected virtual void OnUnloaded()
    {
        Report("unloaded");
        HasResourcesLoaded = false;
    }

    protected virtual void OnEnter(State? previousState) => Report("entered");

    /// <summary>Runs before <see cref="OnEnter"/>. The switch is over, so it may ask for another.</summary>
    protected virtual void OnEntered(State? previousState) => Report("entered");

    protected virtual void OnExit(State? nextState) => Report("exited");

    /// <summary>Runs before <see cref="OnExit"/>.</summary>
    protected virtual void OnExited(State? nextState) => Report("exited");

    protected virtual void BecameActive(State? previousActiveState) => Report("became active");

    protected virtual void OnActivated(State? previousActiveState) => Report("activated");

    protected virtual void BecameInactive(State? currentActiveState) => Report("became inactive");

    protected virtual void OnDeactivated(State? currentActiveState) => Report("deactivated");

    private void Report(string what) => Log.InfoFormat("State '{0}' {1}.", Identifier, what);
}
