/*
 * Rays meet the box as the overlap of three slabs, one for each local axis, while rigid bodies get
 * a Jitter box of the already scaled size.
 */
using Jitter2.Collision.Shapes;

namespace Kessa;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider(size)
{
    internal override RigidBodyShape CreateShape(Vector3 worldSize) => new BoxShape(worldSize);

    private protected override RaySpan Cross(Vector3 origin, Vector3 direction) =>
        RaySpan.InSlab(origin, direction, Vector3.UnitX, Size.X)
        & RaySpan.InSlab(origin, direction, Vector3.UnitY, Size.Y)
        & RaySpan.InSlab(origin, direction, Vector3.UnitZ, Size.Z);
}
