using System.Collections;

namespace Kessa;

/// <summary>
/// A piece of behaviour or data on a scene object. To be called every frame, also implement <see cref="IUpdatable"/>
/// or <see cref="ILateUpdatable"/>.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? owner;
    private bool isAwake;
    private bool hasStarted;
    private bool isDying;
    private bool isDestroyed;

    /// <summary>The object it is on; known from <see cref="OnAttached"/> on, not in the constructor.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    public sealed override bool IsAlive => !isDestroyed;

    /// <summary>The component's own switch. Turning it off does not stop its routines.</summary>
    public bool SwitchedOn
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Switched on and on an active object: the time between enable and disable.</summary>
    public bool IsInPlay { get; private set; }

    /// <summary>
    /// Starts a routine and takes its first step. It stops when this component is destroyed or its object deactivated.
    /// On an inactive object an error is logged and the routine never runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(IEnumerator steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void DestroyComponent() => Destruction.Schedule(this);

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>It was put on its object, active or not. The place to add components that it needs.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Its object is active for the first time; called inside the call that made it so.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, early in the first frame that finds it in play, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Its object, active or not, was given another parent.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>Starts it at once, if it is in play, so that it takes part in the rest of this frame.</summary>
    protected void StartNow() => StartIfDue();

    internal bool HasRoutines { get; set; }

    internal void Attach(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is on an object already.");
        owner = sceneObject;
        OnAttached();
        Refresh();
    }

    internal void NotifyParentChanged(bool keptWorldPose) =>
        Guard.Run(static call => call.Self.OnParentChanged(call.Kept), (Self: this, Kept: keptWorldPose));

    /// <summary>Brings the component in line with its switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (owner is null)
            return;

        if (owner.IsActive && !isAwake && !isDying)
        {
            isAwake = true;
            Guard.Run(static self => self.OnAwake(), this);
        }

        var belongsInPlay = SwitchedOn && owner.IsActive && !isDying;
        if (belongsInPlay && !IsInPlay)
            EnterPlay();
        else if (!belongsInPlay && IsInPlay)
            LeavePlay();

        if (!owner.IsActive || isDying)
            StopAllRoutines();
    }

    internal void StartIfDue()
    {
        if (hasStarted || !IsInPlay)
            return;
        hasStarted = true;
        ComponentLoop.Join(this);
        Guard.Run(static self => self.OnStart(), this);
    }

    internal void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (isAwake)
            Guard.Run(static self => self.OnDestroy(), this);
        StopAllRoutines();
        isDestroyed = true;
        owner?.Detach(this);
    }

    private void EnterPlay()
    {
        IsInPlay = true;
        if (hasStarted)
            ComponentLoop.Join(this);
        else
            ComponentLoop.AwaitStart(this);
        if (this is IApplicationListener listener)
            Application.Listeners.Add(listener);
        Guard.Run(static self => self.OnEnable(), this);
    }

    private void LeavePlay()
    {
        IsInPlay = false;
        ComponentLoop.Leave(this);
        if (this is IApplicationListener listener)
            Application.Listeners.Remove(listener);
        Guard.Run(static self => self.OnDisable(), this);
    }
}
