namespace Tarnwick.Content;

/// <summary>
/// One contraption of a stand. It is measured in metres from the middle of the booth's foot, with its targets at z = 0.
/// </summary>
/// <param name="Origin">Where its carrier starts.</param>
/// <param name="Mounts">Its slots, from the carrier.</param>
internal sealed record Fixture(Vector2 Origin, params (Mark Mark, Vector2 Offset)[] Mounts)
{
    /// <summary>What stands still.</summary>
    public Shape Woodwork { get; init; } = Shape.Join();

    /// <summary>The tops of the poles that it stands on.</summary>
    public Vector2[] Legs { get; init; } = [];

    /// <summary>What moves with the slots, and the animator that moves it.</summary>
    public (Lazy<Mesh> Mesh, Func<Component> CreateAnimator)? Carrier { get; init; }

    /// <summary>Whether it stands well before the booth. It is shrunk to look just as it would in the booth.</summary>
    public bool IsInFront { get; init; }
}
