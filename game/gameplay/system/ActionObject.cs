namespace Tarnwick;

/// <summary>Holds a delegate, so that it can be passed around and added to by reference.</summary>
public sealed class ActionObject
{
    public Action? action;
}

/// <inheritdoc cref="ActionObject"/>
public sealed class ActionObject<T>
{
    public Action<T>? action;
}

/// <inheritdoc cref="ActionObject"/>
public sealed class ActionObject<T, T1>
{
    public Action<T, T1>? action;
}
