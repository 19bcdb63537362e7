namespace Kessa;

/// <summary>How a control looks.</summary>
public enum SelectionState
{
    Normal,

    /// <summary>Under the pointer, or selected.</summary>
    Highlighted,
    Pressed,
    Disabled,
}
