namespace Kessa;

/// <summary>
/// What a particle system emits, in metres, seconds and degrees; the scale of its object plays no part. Make a style
/// once and share it.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once when a run begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second of a run.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a run.</summary>
    public float Duration { get; init; }

    /// <summary>Whether run follows run until the system is stopped; needs a <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    public ParticleShape Shape { get; init; } = ParticleShape.Sphere();

    /// <summary>Whether particles move with their system instead of staying behind in the world.</summary>
    public bool FollowsSystem { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    public FloatRange Speed { get; init; }

    /// <summary>A particle's height.</summary>
    public FloatRange Size { get; init; } = 0.1f;

    /// <summary>A particle's width over its height.</summary>
    public FloatRange Aspect { get; init; } = 1;

    public FloatRange Roll { get; init; } = (0, 360);

    /// <summary>How fast a particle rolls.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>How often a second a particle turns over, as a scrap of paper does.</summary>
    public FloatRange Flutter { get; init; }

    /// <summary>How far a fluttering particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Acceleration down the world's y axis; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows particles; they end up falling at gravity over drag.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Whether a particle takes a colour between two neighbours of <see cref="Colors"/> instead.</summary>
    public bool MixesColors { get; init; }

    /// <summary>A factor over the life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>With none, particles are plain rectangles.</summary>
    public Texture? Texture { get; init; }

    public ParticleBlend Blend { get; init; }

    internal Color DrawColor()
    {
        if (!MixesColors || Colors.Count < 2)
            return Rng.Pick(Colors);
        var first = Rng.Range(0, Colors.Count - 1);
        return Color.Lerp(Colors[first], Colors[first + 1], Rng.Range(0f, 1f));
    }
}
