using System.Reflection;

namespace Kessa;

/// <summary>Marks a static method without parameters that runs once the first scene has loaded.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute : Attribute
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Hooks run in ascending order.</summary>
    public int Order { get; init; }

    internal static void RunAll(IEnumerable<Type> types)
    {
        var hooks = types
            .SelectMany(type => type.GetMethods(StaticMethods))
            .Where(method => method.IsDefined(typeof(LoadHookAttribute), inherit: false))
            .OrderBy(method => method.GetCustomAttribute<LoadHookAttribute>()!.Order);
        foreach (var hook in hooks)
            Guard.Run(hook.CreateDelegate<Action>());
    }
}
