namespace Vantor.UI.Internal;

/// <summary>Who shows or hides an element.</summary>
public enum CallType
{
    Manual,
    History,
}

/// <summary>A request that takes an element through a transition.</summary>
public abstract class ShowHideCallArgs : UICallArgs
{
    /// <summary>Whether it may turn a running opposite transition round instead of waiting for its end.</summary>
    public bool OverrideCall { get; set; } = true;

    /// <summary>Whether it did interrupt the opposite transition.</summary>
    public bool CausedCallOverride { get; internal set; }

    public bool SkipTransition { get; set; }

    public bool SkipQueue { get; set; }

    public CallType CallType { get; init; }
}

/// <summary>A request to show an element.</summary>
public sealed class ShowCallArgs : ShowHideCallArgs
{
    /// <summary>Makes a history window the only entry of the history.</summary>
    public bool ClearHistoryWhenShown { get; set; }
}

/// <summary>A request to hide an element.</summary>
public sealed class HideCallArgs : ShowHideCallArgs
{
    /// <summary>Gives up the focus as the hide starts, not as it ends.</summary>
    public bool UnfocusAtStart { get; set; }

    /// <summary>Whether the history reacts. A drop turns this off.</summary>
    public bool TriggerHierarchyEvents { get; init; } = true;
}
