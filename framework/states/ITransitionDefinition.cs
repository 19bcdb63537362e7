namespace Vantor.States;

/// <summary>Describes a switch between two states for tools; the service goes by <see cref="StateData"/>.</summary>
public interface ITransitionDefinition
{
    string Identifier { get; }

    string OriginStateIdentifier { get; }

    string TargetStateIdentifier { get; }

    bool UnloadOriginState { get; }

    bool ShowLoadingWindow { get; }

    bool AutomaticallyHideLoadingWindow { get; }

    bool ReleaseScenesBeforeLoadingNewState { get; }
}
