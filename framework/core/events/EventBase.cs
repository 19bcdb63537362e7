namespace Vantor;

/// <summary>An ordered list of actions. Its owner initialises it before it first runs, and after editing it.</summary>
public abstract class EventBase<T> where T : EventActionBase
{
    public List<T> actions = [];

    public virtual void Initialize() => actions.ForEach(action => action.Initialize());
}
