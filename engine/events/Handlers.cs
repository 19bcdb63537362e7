namespace Kessa;

/// <summary>Finds and calls the components in play that handle one kind of event.</summary>
internal static class Handlers<T> where T : class
{
    public static T? On(SceneObject? target)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsInPlay: true } and T handler)
                return handler;
        }

        return null;
    }

    /// <summary>The nearest object, from this one upwards, that has a handler.</summary>
    public static SceneObject? Nearest(SceneObject? start) =>
        start is null || On(start) is not null ? start : Nearest(start.Parent);

    public static void Send(SceneObject? target, Action<T> call) =>
        Send(target, call, static (handler, action) => action(handler));

    public static void Send<TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        if (target is null)
            return;
        using var components = Snapshot<Component>.Of(target.Components);
        foreach (var component in components.Items)
        {
            if (component is { IsInPlay: true } and T handler)
                Guard.Run(static each => each.call(each.handler, each.argument), (call, handler, argument));
        }
    }
}
