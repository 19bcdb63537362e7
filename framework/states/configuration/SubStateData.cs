namespace Vantor.States;

/// <summary>One substate as it is configured.</summary>
public sealed class SubStateData
{
    /// <summary>The full name of a class derived from <see cref="SubState"/>.</summary>
    public string type = "";

    public string key = "";
    public List<string> scenes = [];
    public bool showLoadingWindow;

    /// <summary>Whether it is loaded by the first switch and kept for good.</summary>
    public bool preloadOnApplicationStart;
}
