using Body = Jitter2.Dynamics.RigidBody;

namespace Kessa;

/// <summary>Keeps a transform and a body of the simulation, which sits at the collider's centre, in step.</summary>
internal sealed class SimulatedBody
{
    /// <summary>Anything thinner has no usable inertia.</summary>
    private const float SmallestSize = 0.01f;

    private readonly Transform transform;
    private readonly Collider? collider;
    private readonly Vector3 scale;
    private int knownVersion;

    private SimulatedBody(Transform transform, Collider? collider, float? mass)
    {
        (this.transform, this.collider) = (transform, collider);
        (scale, knownVersion) = (transform.WorldScale, transform.Version);
        var shape = collider?.CreateShape(Vector3.Max(Vector3.Abs(collider.Size * scale), new Vector3(SmallestSize)));
        Body = Physics.Simulation.Add(shape, mass, transform.Position + CenterOffset, transform.Rotation);
    }

    public Body Body { get; }

    private Vector3 CenterOffset => Vector3.Transform((collider?.Center ?? default) * scale, transform.Rotation);

    /// <summary>A body that matches the transform: the known one, moved if need be, or one of a new shape.</summary>
    public static SimulatedBody Match(SimulatedBody? known, Transform transform, Collider? collider, float? mass)
    {
        if (known is not null && known.collider == collider && known.TryFollowTransform())
            return known;
        known?.Remove();
        return new SimulatedBody(transform, collider, mass);
    }

    public void MoveTransform()
    {
        transform.Rotation = Body.Orientation;
        transform.Position = (Vector3)Body.Position - CenterOffset;
        knownVersion = transform.Version;
    }

    public void Remove() => Body.World.Remove(Body);

    private bool TryFollowTransform()
    {
        if (knownVersion == transform.Version)
            return true;
        if (Vector3.DistanceSquared(scale, transform.WorldScale) > 1e-8f)
            return false;
        (Body.Position, Body.Orientation) = (transform.Position + CenterOffset, transform.Rotation);
        knownVersion = transform.Version;
        return true;
    }
}
