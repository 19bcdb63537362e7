namespace Kessa;

/// <summary>One thing the player did. Positions are in screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "",
    PointerButton Button = PointerButton.Left);
