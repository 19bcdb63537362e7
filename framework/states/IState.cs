namespace Vantor.States;

/// <summary>One state of the application. An event's argument is the other state of the transition.</summary>
public interface IState
{
    event Action? Created;

    event Action? Destroyed;

    event Action? Loaded;

    event Action? Unloaded;

    event Action<IState?>? Entered;

    event Action<IState?>? Exited;

    event Action<IState?>? Activated;

    event Action<IState?>? Deactivated;

    string Key { get; }

    string Identifier { get; }

    ITransitionDefinition? DefaultTransitionDefinitionAsOrigin { get; }

    ITransitionDefinition? DefaultTransitionDefinitionAsTarget { get; }
}
