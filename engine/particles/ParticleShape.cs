namespace Kessa;

/// <summary>Where particles are born and which way they leave, in their system's own space.</summary>
/// <param name="Spread">The greatest angle between a particle's way and the z axis, in degrees.</param>
/// <param name="Radius">How far along its way a particle may be born.</param>
public readonly record struct ParticleShape(float Spread, float Radius)
{
    public static ParticleShape Sphere(float radius = 0) => new(180, radius);

    /// <summary>A cone that opens along z.</summary>
    public static ParticleShape Cone(float halfAngle, float radius = 0) => new(halfAngle, radius);

    internal Vector3 DrawDirection()
    {
        // Equal heights of a sphere have equal areas, so an even z spreads the directions evenly.
        var z = Rng.Range(float.CosPi(Spread / 180), 1f);
        var (sin, cos) = float.SinCosPi(Rng.Range(0f, 2f));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(1 - z * z, 0)), z);
    }

    internal float DrawDistance() => Radius * MathF.Cbrt(Rng.Range(0f, 1f));
}
