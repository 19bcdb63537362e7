namespace Vantor.UI;

/// <summary>Where a HUD is drawn among the other kinds of window.</summary>
public enum HudLayer
{
    /// <summary>Above plain windows and below standard ones.</summary>
    Default,

    OverStandard,

    /// <summary>Above modal windows, which do not disable it.</summary>
    OverModal,
}
