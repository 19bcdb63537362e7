using System.Reflection;

namespace Kessa;

/// <summary>Calls component methods by name, for native plugins and animation events.</summary>
public static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Sends to the first active object of that name; logs a warning when nobody answers.</summary>
    public static void Send(string objectName, string methodName, string argument)
    {
        if (Scenes.Find(objectName) is not { } receiver || !Send(receiver, methodName, argument))
            EngineLog.Warning($"Message {methodName} to \"{objectName}\" has no receiver.");
    }

    /// <summary>Calls the method, which takes one text or nothing, on each component that has it.</summary>
    /// <returns>Whether any had it.</returns>
    public static bool Send(SceneObject receiver, string methodName, string? argument = null)
    {
        var answered = false;
        using var components = Snapshot<Component>.Of(receiver.Components);
        foreach (var component in components.Items)
        {
            if (FindMethod(component.GetType(), methodName) is not { } method)
                continue;
            object?[] arguments = method.GetParameters().Length == 1 ? [argument] : [];
            Guard.Run(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            answered = true;
        }

        return answered;
    }

    private static MethodInfo? FindMethod(Type? type, string name) => type is null || type == typeof(Component)
        ? null
        : type.GetMethod(name, OwnMethods, [typeof(string)])
          ?? type.GetMethod(name, OwnMethods, [])
          ?? FindMethod(type.BaseType, name);
}
