namespace Tarnwick.Content;

/// <summary>Turns its object clockwise on the screen, also while the game stands still.</summary>
internal sealed class Spin(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() => Transform.Rotate(Vector3.UnitZ, -degreesPerSecond * Time.UnscaledDelta);
}
