namespace Vantor.UI;

/// <summary>How a toggle's check mark comes and goes.</summary>
public enum ToggleTransition
{
    None = 0,
    Fade = 1,
}
