namespace Vantor.Effects;

/// <summary>Who moves an effect: its own commands, or the transitions of the UI element above it.</summary>
public enum ControlMode
{
    Independent,
    Transition,
    TransitionShow,
    TransitionHide,
}
