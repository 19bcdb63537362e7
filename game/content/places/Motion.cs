namespace Tarnwick.Content.Scenery;

/// <summary>An endless movement about a resting pose.</summary>
internal sealed record Motion
{
    /// <summary>Euler degrees a second.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Euler degrees to either side.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>Metres to either side.</summary>
    public Vector3 Bob { get; init; }

    /// <summary>The seconds that one rock or bob takes, there and back.</summary>
    public float Period { get; init; } = 5;
}
