namespace Kessa;

/// <summary>
/// Lets its object fly, tumble and land on obstacles, in the shape of the <see cref="Collider"/> beside it. With no
/// collider it falls through everything. Moving or scaling the transform, or a parent's, takes the body along.
/// </summary>
public sealed class RigidBody : Component
{
    private const float ExplosionSeconds = 0.02f;

    /// <summary>In radians a second; a faster tumble reads as flicker.</summary>
    private const float FastestTumble = 14;

    private SimulatedBody? simulated;
    private bool isFree;
    private bool isPushed;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    public bool UsesGravity { get; set => Push(ref field, value); } = true;

    /// <summary>A kinematic body only follows its transform: it is not simulated, and loses its motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshFreedom();
        }
    }

    public Vector3 Velocity { get => velocity; set => Push(ref velocity, value); }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => Push(ref angularVelocity, value); }

    private Collider? Shape => Owner.Get<Collider>() is { IsInPlay: true } collider ? collider : null;

    /// <summary>
    /// Throws it away from a point with a force that acts for 0.02 s and fades linearly to the radius. The force seems
    /// to come from <paramref name="upwardModifier"/> metres lower. A kinematic body feels nothing.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 point, float radius, float upwardModifier = 0)
    {
        if (IsKinematic)
            return;
        var center = Transform.TransformPoint(Shape?.Center ?? default);
        var strength = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(center, point) / radius) : 1;
        var away = (center - point + Vector3.UnitY * upwardModifier).Normalized;
        var kick = (away == Vector3.Zero ? Vector3.UnitY : away) * (force * strength * ExplosionSeconds / Mass);
        Velocity += kick;
        if (Shape is { } shape)
            AngularVelocity += Tumble(shape, point, kick);
    }

    protected override void OnEnable() => RefreshFreedom();

    protected override void OnDisable() => RefreshFreedom();

    internal void BeforeStep()
    {
        var known = simulated;
        simulated = SimulatedBody.Match(known, Transform, Shape, Mass);
        if (!isPushed && simulated == known)
            return;
        isPushed = false;
        var body = simulated.Body;
        (body.Velocity, body.AngularVelocity, body.AffectedByGravity) = (velocity, angularVelocity, UsesGravity);
        body.SetActivationState(true);
    }

    internal void AfterStep()
    {
        if (simulated is not { Body: { IsActive: true } body })
            return;
        (velocity, angularVelocity) = (body.Velocity, body.AngularVelocity);
        simulated.MoveTransform();
    }

    /// <summary>The spin from a kick that lands on the side nearest to the blast.</summary>
    private Vector3 Tumble(Collider shape, Vector3 blast, Vector3 kick)
    {
        var half = shape.Size / 2;
        var nearest = Vector3.Clamp(Transform.InverseTransformPoint(blast) - shape.Center, -half, half);
        var lever = Vector3.TransformNormal(nearest, Transform.LocalToWorld);
        var inertiaPerMass = (shape.Size * Transform.WorldScale).LengthSquared() / 18;
        var turn = Vector3.Cross(lever, kick);
        return turn == Vector3.Zero ? turn : turn.Normalized * Math.Min(turn.Length() / inertiaPerMass, FastestTumble);
    }

    private void Push<T>(ref T storage, T value)
    {
        storage = value;
        isPushed = true;
    }

    private void RefreshFreedom()
    {
        if (isFree == (IsInPlay && !IsKinematic))
            return;
        isFree = !isFree;
        if (isFree)
        {
            Physics.FreeBodies.Add(this);
            return;
        }

        Physics.FreeBodies.Remove(this);
        simulated?.Remove();
        simulated = null;
        velocity = angularVelocity = Vector3.Zero;
    }
}
