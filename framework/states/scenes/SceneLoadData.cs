namespace Vantor.States;

/// <summary>A scene that states ask for, and how many of them do.</summary>
public sealed class SceneLoadData(string sceneName)
{
    public const int DefaultPriority = 100;

    public readonly string name = sceneName;
    public readonly Semaphore semaphore = new();

    /// <summary>Scenes load in ascending order of this.</summary>
    public int lastAssignedPriority = DefaultPriority;

    public void ResetPriority() => lastAssignedPriority = DefaultPriority;
}
