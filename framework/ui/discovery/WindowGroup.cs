namespace Vantor.UI.Internal;

/// <summary>Marks the windows below it for the UI service to find, and keeps them inactive until then.</summary>
public sealed class WindowGroup : Component
{
    /// <summary>Set once its windows have been collected; the component itself lasts until the frame's end.</summary>
    internal bool IsSpent { get; set; }

    /// <summary>The topmost window of each branch below it.</summary>
    public List<Window> GetWindows() => this.GetFirstComponents<Window>();

    protected override void OnAwake() => GetWindows().ForEach(window => window.Owner.SetActive(false));
}
