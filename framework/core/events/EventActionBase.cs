using System.Reflection;
using Vantor.Utility;

namespace Vantor;

/// <summary>A call that content describes by the names of a class and of one of its public methods.</summary>
public abstract class EventActionBase
{
    public ActionType actionType = ActionType.Instance;

    /// <summary>The full name of the class, or a former one.</summary>
    public string classType = "";

    public string classMethod = "";
    public ParameterType parameterType;

    /// <summary>What an instance method is called on.</summary>
    public EngineObject? actionComponent;

    public EventActionParameters parameters = new();

    private MethodInfo? method;

    private protected object?[] InvokeParameters { get; private set; } = [];

    /// <summary>Finds the method. An action whose method cannot be found does nothing.</summary>
    public virtual void Initialize()
    {
        method = null;
        if (ReflectionUtility.GetTypeIncludingFormerNames(classType) is not { } type)
            return;

        if (parameters.Pick(parameterType) is { } argument)
            Bind(type, [argument.GetType()], [argument]);
        else if (parameterType is ParameterType.EventDefined or ParameterType.Void)
            Bind(type, [], []);
        else
            Log.Error("Event definition error. Event cannot be initialized");
    }

    private protected void Bind(Type type, Type[] parameterTypes, object?[] arguments)
    {
        method = type.GetMethod(classMethod, parameterTypes);
        InvokeParameters = arguments;
    }

    private protected void Invoke() =>
        method?.Invoke(actionComponent, BindingFlags.DoNotWrapExceptions, null, InvokeParameters, null);
}
