namespace Vantor.States;

/// <summary>Whether a switch shows the loading window.</summary>
public enum LoadingWindowBehaviour
{
    /// <summary>As the new state is configured.</summary>
    Default,
    ForceShow,
    ForceDontShow,
}
