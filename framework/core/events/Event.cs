namespace Vantor;

/// <summary>What a control does when it fires. An action that throws stops those after it.</summary>
public class Event : EventBase<EventAction>
{
    public void Execute() => actions.ForEach(action => action.Execute());
}

/// <summary>The event of a control that has a value of its own to pass.</summary>
public class Event<T> : Event
{
    private List<EventAction<T>> genericActions = [];

    public override void Initialize()
    {
        genericActions = actions.ConvertAll(action => new EventAction<T>(action));
        genericActions.ForEach(action => action.Initialize());
    }

    public void Execute(T parameter) => genericActions.ForEach(action => action.Execute(parameter));
}
