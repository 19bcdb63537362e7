/*
 * Turns time-ordered keys into a departure from rest and writes it onto a transform. The Animator
 * calls Apply on each frame that advances a clip, and Restore when it leaves one. Both write from
 * the captured RestPose, not the current pose, so departures don't add up over frames.
 */
namespace Kessa;

/// <summary>The part of a pose that a track changes.</summary>
internal enum PoseProperty
{
    Position,
    Rotation,
    Scale,
}

/// <summary>How one property of one object departs from its rest pose in the course of a clip.</summary>
internal sealed class PoseTrack
{
    private readonly PoseProperty property;
    private readonly PoseKey[] keys;

    public PoseTrack(string path, PoseProperty property, float duration, IEnumerable<PoseKey> keys)
    {
        (Path, this.property) = (path, property);
        this.keys = [new(0, AtRest), .. keys.OrderBy(key => key.Time), new(duration, AtRest)];
    }

    public string Path { get; }

    private Vector3 AtRest => property == PoseProperty.Scale ? Vector3.One : Vector3.Zero;

    public void Apply(RestPose rest, float time) => Write(rest, ValueAt(time));

    public void Restore(RestPose rest) => Write(rest, AtRest);

    private Vector3 ValueAt(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The first key later than the time ends the segment, so segments of zero length are
            // passed over. Between keys at 0 and 0.1, time 0.05 gives 0.5 before easing.
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return AtRest;
    }

    private void Write(RestPose rest, Vector3 value)
    {
        if (property == PoseProperty.Position)
            rest.Transform.LocalPosition = rest.Position + value;
        else if (property == PoseProperty.Rotation)
            rest.Transform.LocalRotation = rest.Rotation * Quaternion.Euler(value);
        else
            rest.Transform.LocalScale = rest.Scale * value;
    }
}
