namespace Vantor.UI.Internal;

/// <summary>Who enables or disables an element.</summary>
public enum EnableCallType
{
    Manual,
    UiLock,
    History,
}

/// <summary>A request to let an element take input.</summary>
public sealed class EnableCallArgs : UICallArgs
{
    public EnableCallType CallType { get; init; }

    /// <summary>Enables the window although a modal window locks the hierarchy.</summary>
    public bool OverrideHierarchyLock { get; set; }
}

/// <summary>A request to keep input from an element.</summary>
public sealed class DisableCallArgs : UICallArgs
{
    public EnableCallType CallType { get; init; }
}
