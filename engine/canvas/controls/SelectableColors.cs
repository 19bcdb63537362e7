/*
 * Holds the tints that SelectableBase looks up by state, and the fade time it passes on with them.
 * Being init-only, they are varied by making another record and assigning that to the control.
 */
namespace Kessa;

/// <summary>A control's tint in each state.</summary>
public sealed record SelectableColors
{
    public static SelectableColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.Hex(0xF5F5F5);

    public Color Pressed { get; init; } = Color.Hex(0xC8C8C8);

    public Color Disabled { get; init; } = Color.Hex(0xC8C8C8).WithAlpha(0.5f);

    /// <summary>
    /// Also how long a submitted button stays pressed.
    /// </summary>
    public float FadeSeconds { get; init; } = 0.1f;

    public Color this[SelectionState state] => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
