namespace Tarnwick.Stands.Animators;

/// <summary>Spins a stand's part steadily about one of its own axes.</summary>
public sealed class Rotator : Component, IUpdatable
{
    public Vector3 Axis { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Velocity { get; init; }

    public void Update() => Transform.Rotate(Axis, Velocity * Time.Delta);
}
