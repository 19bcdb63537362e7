namespace Kessa;

/// <summary>The local pose that a transform had before a clip began to move it.</summary>
internal readonly record struct RestPose(Transform Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(Transform transform) =>
        new(transform, transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
}
