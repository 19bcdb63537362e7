using Jitter2.Collision.Shapes;

namespace Kessa;

/// <summary>A ball. Scaled unevenly it is an egg to rays, and the ball around that egg to rigid bodies.</summary>
public sealed class SphereCollider(float radius) : Collider(new Vector3(2 * radius))
{
    internal override RigidBodyShape CreateShape(Vector3 worldSize) =>
        new SphereShape(Math.Max(worldSize.X, Math.Max(worldSize.Y, worldSize.Z)) / 2);

    private protected override RaySpan Cross(Vector3 origin, Vector3 direction) =>
        RaySpan.InBall(origin, direction, Size.X / 2);
}
