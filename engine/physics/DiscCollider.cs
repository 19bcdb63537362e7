/*
 * Rays meet the plate as an endless cylinder along z, cut to its thickness by a slab.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kessa;

/// <summary>A round plate that faces along its object's z axis.</summary>
public sealed class DiscCollider(float radius, float thickness) : Collider(new(2 * radius, 2 * radius, thickness))
{
    /// <summary>
    /// Jitter's cylinder stands along y, so a quarter turn about x lays it along z.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 worldSize) => new TransformedShape(
        new CylinderShape(worldSize.Z, Math.Max(worldSize.X, worldSize.Y) / 2), JMatrix.CreateRotationX(MathF.PI / 2));

    private protected override RaySpan Cross(Vector3 origin, Vector3 direction) =>
        RaySpan.InBall(origin with { Z = 0 }, direction with { Z = 0 }, Size.X / 2)
        & RaySpan.InSlab(origin, direction, Vector3.UnitZ, Size.Z);
}
