using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Kessa;

/// <summary>A Jitter world set up for debris: moving bodies meet obstacles and pass through each other.</summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    /// <summary>A little over a sixtieth, so that an ordinary frame is one step even when it runs late.</summary>
    private const float LongestStep = 0.02f;

    /// <summary>The share of its spin that a body loses in a second; without it balls would roll for ever.</summary>
    private const float SpinDrag = 0.6f;

    private readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = Physics.Gravity };

    public Simulation() => world.BroadPhaseFilter = this;

    /// <param name="mass">None for an obstacle.</param>
    public Body Add(RigidBodyShape? shape, float? mass, Vector3 position, Quaternion rotation)
    {
        var body = world.CreateRigidBody();
        body.MotionType = mass is null ? MotionType.Static : MotionType.Dynamic;
        (body.Position, body.Orientation) = (position, rotation);
        (body.Friction, body.Restitution) = (0.6f, 0.25f);
        if (shape is not null)
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (mass is not null)
        {
            body.SetMassInertia(mass.Value);
            body.EnableCcd = true;
        }

        return body;
    }

    /// <summary>Steps by the very time that has passed, which keeps slow motion smooth.</summary>
    public void Advance(float seconds)
    {
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        var step = seconds / steps;
        foreach (var body in world.RigidBodies)
            body.Damping = (0, SpinDrag * step);
        for (var i = 0; i < steps; i++)
            world.Step(step, multiThread: false);
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        IsObstacle(first) || IsObstacle(second);

    /// <summary>Throws a crowd of bodies of each shape onto a floor in a world of its own.</summary>
    public static void Rehearse()
    {
        using var simulation = new Simulation();
        simulation.Add(new BoxShape(100, 1, 100), mass: null, Vector3.Zero, Quaternion.Identity);
        Collider[] colliders = [new BoxCollider(Vector3.One), new DiscCollider(1, 1)];
        var bodies = Enumerable.Repeat(colliders, 16).SelectMany(each => each)
            .Select(each => simulation.Add(each.CreateShape(Vector3.One), 1, new(0, 2, 0), Quaternion.Identity))
            .ToList();
        foreach (var body in bodies)
            (body.Velocity, body.AngularVelocity) = (new Vector3(1, -20, 0), Vector3.One);
        simulation.Advance(5);
        bodies.ForEach(simulation.world.Remove);
    }

    private static bool IsObstacle(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };
}
