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

/// <summary>The button that a pointer event is about.</summary>
public enum PointerButton
{
    /// <summary>Also a finger.</summary>
    Left,
    Right,
}

/// <summary>One thing the player did. Positions are in screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "",
    PointerButton Button = PointerButton.Left);
