namespace Vantor.States;

/// <summary>One main state as it is configured.</summary>
public sealed class StateData
{
    /// <summary>The full name of a class derived from <see cref="State"/>.</summary>
    public string type = "";

    public string identifier = "";

    /// <summary>In the order they load.</summary>
    public List<string> scenes = [];

    /// <summary>The scene paths from which a tool launches this state.</summary>
    public List<string> defaultForEditorScene = [];

    /// <summary>The substates that stay loaded while it is active.</summary>
    public List<PreloadedSubstateInfo> substatesConfig = [];

    public bool showLoadingWindow = true;

    /// <summary>Which of its scenes becomes the active one; none when negative.</summary>
    public int activeSceneIndex;

    public bool automaticallyHideLoadingWindow = true;

    /// <summary>Whether memory is freed as soon as its scenes have gone, when they go first.</summary>
    public bool clearMemoryImmediately;

    public bool releaseScenesBeforeLoadingNewState;
    public bool reuseInstanceObject;

    internal bool Keeps(string substateKey) => substatesConfig.Exists(info => info.key == substateKey);
}
