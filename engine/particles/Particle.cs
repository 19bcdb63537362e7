namespace Kessa;

/// <summary>One live particle. Only its way is stepped; its looks follow from its age when it is drawn.</summary>
internal struct Particle
{
    private readonly float lifetime;
    private readonly Vector2 size;
    private readonly float roll;
    private readonly float spin;
    private readonly float flutter;
    private readonly Color color;
    private Vector3 position;
    private Vector3 velocity;
    private float age;

    public Particle(ParticleStyle style, Vector3 origin, Quaternion facing)
    {
        var direction = Vector3.Transform(style.Shape.DrawDirection(), facing);
        position = origin + direction * style.Shape.DrawDistance();
        velocity = direction * style.Speed.Draw();
        lifetime = style.Lifetime.Draw();
        size = new Vector2(style.Aspect.Draw(), 1) * style.Size.Draw();
        roll = style.Roll.Draw();
        spin = style.Spin.Draw();
        flutter = style.Flutter.Draw();
        color = style.DrawColor();
    }

    /// <returns>Whether it still lives.</returns>
    public bool Advance(float seconds, Vector3 velocityGained, float velocityKept)
    {
        velocity = (velocity + velocityGained) * velocityKept;
        position += velocity * seconds;
        age += seconds;
        return age < lifetime;
    }

    public readonly ParticleQuad ToQuad(ParticleStyle style)
    {
        var life = Maths.InverseLerp(0, lifetime, age);
        var quad = new ParticleQuad(
            position,
            size * (style.SizeOverLife?.Evaluate(life) ?? 1),
            roll + spin * age,
            color.WithAlpha(color.A * (style.AlphaOverLife?.Evaluate(life) ?? 1)));
        return flutter == 0 ? quad : Fluttering(quad, style.Sway);
    }

    /// <summary>A scrap seen at an angle is narrower and catches less light.</summary>
    private readonly ParticleQuad Fluttering(ParticleQuad quad, float sway)
    {
        // The roll is random already, and so serves as the phase and as the direction of the swing.
        var turn = flutter * age + roll;
        var facing = Math.Abs(float.CosPi(turn));
        var light = float.Lerp(0.7f, 1, facing);
        var (sin, cos) = MathF.SinCos(roll);
        return quad with
        {
            Center = quad.Center + new Vector3(cos, 0, sin) * (sway * Math.Min(age, 1) * float.SinPi(turn / 2)),
            Size = quad.Size * new Vector2(1, float.Lerp(0.1f, 1, facing)),
            Color = quad.Color * new Color(light, light, light),
        };
    }
}
