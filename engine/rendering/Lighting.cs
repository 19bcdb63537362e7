namespace Kessa;

/// <summary>
/// The light and air of a place. A lit surface shows its colour times the sum of ambient light and sunlight, so the
/// two should add up to about white.
/// </summary>
public sealed record Lighting
{
    /// <summary>A clear day.</summary>
    public static Lighting Default { get; } = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init => field = value.Normalized; } =
        new Vector3(0.5f, -0.75f, 0.55f).Normalized;

    public Color SunColor { get; init; } = new(0.50f, 0.45f, 0.34f);

    /// <summary>The light on a surface that faces up; it gives shadows their colour.</summary>
    public Color AmbientSky { get; init; } = new(0.64f, 0.69f, 0.80f);

    /// <summary>The light on a surface that faces down.</summary>
    public Color AmbientGround { get; init; } = new(0.56f, 0.53f, 0.52f);

    /// <summary>The sky from about 35 degrees above the horizon on.</summary>
    public Color SkyTop { get; init; } = Color.Hex(0x3F9BF0);

    /// <summary>The sky at and below the horizon.</summary>
    public Color SkyHorizon { get; init; } = Color.Hex(0xCDEEFF);

    /// <summary>What distant things fade into; the horizon's colour unless given.</summary>
    public Color? FogColor { get; init; }

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 20;

    /// <summary>The distance from the camera at which fog hides everything.</summary>
    public float FogEnd { get; init; } = 160;

    /// <summary>How much of the sunlight a shadow takes away; 0 turns shadows off.</summary>
    public float ShadowStrength { get; init; } = 1;

    /// <summary>The ground on which shadows fall, and their range of heights. The smaller, the finer.</summary>
    public Bounds ShadowArea { get; init; } = new(new Vector3(-10, -3, -4), new Vector3(18, 12, 24));
}
