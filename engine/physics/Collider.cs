using Jitter2.Collision.Shapes;

namespace Kessa;

/// <summary>
/// A shape in its object's own space that rays hit while it is in play. It is also the shape of a
/// <see cref="RigidBody"/> on the same object.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 worldToLocal;
    private bool isFlattened;
    private int knownVersion = -1;

    private protected Collider(Vector3 size) => Size = size;

    /// <summary>The size of the box that just holds it.</summary>
    public Vector3 Size { get; }

    public Vector3 Center { get; init; }

    /// <summary>Whether it is ground or scenery that rigid bodies land on. They pass through all else.</summary>
    public bool IsObstacle { get; init; }

    /// <summary>Its stand-in among the simulated bodies, when it is an obstacle.</summary>
    internal SimulatedBody? Simulated { get; set; }

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        if (IsObstacle)
            Physics.Obstacles.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        if (IsObstacle)
            Physics.Obstacles.Remove(this);
        Simulated?.Remove();
        Simulated = null;
    }

    internal RaycastHit? Cast(Ray ray)
    {
        if (knownVersion != Transform.Version)
        {
            knownVersion = Transform.Version;
            isFlattened = !Matrix4x4.Invert(Transform.LocalToWorld, out worldToLocal);
        }

        if (isFlattened)
            return null;

        // The direction is scaled along with the origin, so distances stay those of the world.
        var origin = Vector3.Transform(ray.Origin, worldToLocal) - Center;
        var inside = Cross(origin, Vector3.TransformNormal(ray.Direction, worldToLocal));
        if (!inside.IsEnteredAhead)
            return null;
        var normal = Vector3.TransformNormal(inside.Normal, Matrix4x4.Transpose(worldToLocal)).Normalized;
        return new RaycastHit(this, ray.PointAt(inside.Enter), normal, inside.Enter);
    }

    internal abstract RigidBodyShape CreateShape(Vector3 worldSize);

    /// <summary>The stretch of a line that lies inside the shape when that is centred on zero.</summary>
    private protected abstract RaySpan Cross(Vector3 origin, Vector3 direction);
}
