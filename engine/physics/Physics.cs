using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kessa;

/// <summary>Casts rays and moves the rigid bodies. Nothing is simulated while every body is kinematic.</summary>
public static class Physics
{
    private static Simulation? simulation;

    static Physics() => StaticState.OnReset(() =>
    {
        Colliders.Clear();
        Obstacles.Clear();
        FreeBodies.Clear();
        simulation?.Dispose();
        simulation = null;
    });

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>How many rigid bodies are in play and not kinematic.</summary>
    public static int BodyCount => FreeBodies.Count;

    /// <summary>How many colliders are in play.</summary>
    public static int ColliderCount => Colliders.Count;

    internal static Roster<Collider> Colliders { get; } = new();

    internal static Roster<Collider> Obstacles { get; } = new();

    internal static Roster<RigidBody> FreeBodies { get; } = new();

    internal static Simulation Simulation => simulation ??= new Simulation();

    /// <summary>
    /// Finds the colliders that a ray enters, where their transforms stand now. The buffer gets the nearest that fit,
    /// ordered back to front: the last is the one the ray meets first.
    /// </summary>
    /// <returns>How many hits were written.</returns>
    public static int Raycast(
        Ray ray, Span<RaycastHit> hits, float maxDistance = float.MaxValue, int layerMask = Layers.All)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (Layers.Includes(layerMask, collider.Owner.Layer)
                && collider.Cast(ray) is { } hit
                && hit.Distance <= maxDistance)
                count = InsertByDistance(hits, count, hit);
        }

        hits[..count].Reverse();
        return count;
    }

    /// <summary>Gets the simulation compiled, so that the first falling body causes no hitch. Any thread.</summary>
    public static void WarmUp()
    {
        Simulation.Rehearse();

        // These work on the application's objects, so another thread can compile them but not run them.
        Type[] types = [typeof(Physics), typeof(RigidBody), typeof(SimulatedBody), typeof(Collider)];
        foreach (var method in types.SelectMany(type => type.GetTypeInfo().DeclaredMethods))
        {
            if (method is { IsAbstract: false, IsGenericMethod: false })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    internal static void Step()
    {
        if (FreeBodies.Count > 0 && Time.Delta > 0)
            Guard.Run(Advance, Time.Delta);
    }

    private static void Advance(float seconds)
    {
        foreach (var obstacle in Obstacles)
            obstacle.Simulated = SimulatedBody.Match(obstacle.Simulated, obstacle.Transform, obstacle, mass: null);
        foreach (var body in FreeBodies)
            body.BeforeStep();
        Simulation.Advance(seconds);
        foreach (var body in FreeBodies)
            body.AfterStep();
    }

    private static int InsertByDistance(Span<RaycastHit> hits, int count, RaycastHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;
        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
