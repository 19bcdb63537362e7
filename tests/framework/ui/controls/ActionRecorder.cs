namespace Vantor.Tests.UI;

/// <summary>A target for a control's event actions that writes down what it is called with.</summary>
public sealed class ActionRecorder : Component
{
    public List<string> Calls { get; } = [];

    /// <summary>Adds an action that is recorded as its control's value, or as "action" if there is none.</summary>
    public T Watching<T>(T list) where T : Event
    {
        list.actions.Add(
            new EventAction { classType = GetType().FullName!, classMethod = nameof(Record), actionComponent = this });
        return list;
    }

    public void Record() => Calls.Add("action");

    public void Record(bool value) => Calls.Add($"{value}");

    public void Record(float value) => Calls.Add($"{value}");

    public void Record(string value) => Calls.Add(value);
}
