/*
 * Works out each pose from the resting one and the total time, so rounding errors do not pile up
 * from frame to frame. The resting pose is read in OnAwake, so Piece sets position and yaw before
 * adding this component.
 */
namespace Tarnwick.Content.Scenery;

/// <summary>Keeps a piece of scenery in its motion.</summary>
internal sealed class SceneryMover(Motion motion) : Component, IUpdatable
{
    private Vector3 restPosition;
    private Quaternion restRotation;
    private double seconds;

    public void Update()
    {
        seconds += Time.Delta;
        var (sin, cos) = double.SinCosPi(2 * seconds / motion.Period);
        var spun = new Vector3(Spun(motion.Spin.X), Spun(motion.Spin.Y), Spun(motion.Spin.Z));
        Transform.LocalPosition = restPosition + motion.Bob * (float)sin;
        Transform.LocalRotation = restRotation * Quaternion.Euler(spun + motion.Rock * (float)cos);
    }

    protected override void OnAwake() =>
        (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    /// <summary>
    /// Wraps at a full turn: 50 degrees a second gives 140 after 10 seconds, not 500.
    /// </summary>
    private float Spun(float degreesPerSecond) => (float)(degreesPerSecond * seconds % 360);
}
