using Vantor.Utility;

namespace Vantor;

/// <summary>One action of an <see cref="Event"/>.</summary>
public sealed class EventAction : EventActionBase
{
    public void Execute() => Invoke();
}

/// <summary>One action of an <see cref="Event{T}"/>, which can pass on the control's own value.</summary>
public sealed class EventAction<T> : EventActionBase
{
    public EventAction() { }

    public EventAction(EventAction source)
    {
        actionType = source.actionType;
        classType = source.classType;
        classMethod = source.classMethod;
        parameterType = source.parameterType;
        actionComponent = source.actionComponent;
        parameters = source.parameters;
    }

    public static explicit operator EventAction<T>(EventAction source) => new(source);

    public override void Initialize()
    {
        if (parameterType != ParameterType.EventDefined)
            base.Initialize();
        else if (ReflectionUtility.GetType(classType) is { } type)
            Bind(type, [typeof(T)], [null]);
        else
            Log.Warning("Undefined action");
    }

    public void Execute(T parameter)
    {
        if (parameterType == ParameterType.EventDefined && InvokeParameters.Length == 1)
            InvokeParameters[0] = parameter;
        Invoke();
    }
}
