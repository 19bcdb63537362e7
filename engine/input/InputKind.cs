namespace Kessa;

/// <summary>What an input event reports.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The finger was taken away, as by a loss of focus: it is up, and it clicked nothing.</summary>
    PointerCancel,
    KeyDown,

    /// <summary>Finished text was typed.</summary>
    Text,

    /// <summary>The input method's unfinished text changed.</summary>
    Composition,
}
