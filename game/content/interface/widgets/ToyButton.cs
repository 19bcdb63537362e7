using Vantor.Audio;

namespace Tarnwick.Content;

/// <summary>A button whose face swells under the pointer, sinks when pressed and dulls when switched off.</summary>
internal sealed class ToyButton : ButtonBase, IUpdatable
{
    private const float ScalePerSecond = 1.6f;

    private readonly Graphic face;

    /// <param name="face">On a child, so that the area that takes the press keeps its size.</param>
    public ToyButton(Graphic face)
    {
        this.face = face;
        Navigation = Navigation.None;
        Transition = SelectableTransition.None;
        Clicked += AudioCommands.PlayPredefinedButtonSound;
    }

    public void Update()
    {
        var state = CurrentState;
        var goal = state switch
        {
            SelectionState.Pressed => 0.92f,
            SelectionState.Highlighted => 1.03f,
            _ => 1,
        };
        var (scale, step) = (face.Transform.LocalScale.X, ScalePerSecond * Time.UnscaledDelta);
        if (scale != goal)
            face.Transform.LocalScale = new Vector3(Math.Clamp(goal, scale - step, scale + step));

        // Only its own switch dulls it: a window in transition disables all of its buttons for a moment.
        face.Tint = !Interactable || state == SelectionState.Pressed ? Color.Hex(0xD9DDE6) : Color.White;
    }
}
