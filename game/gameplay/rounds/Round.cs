namespace Tarnwick.Rounds;

/// <summary>The root of everything that one round puts into the scene.</summary>
public sealed class Round : Component
{
    public RoundData RoundData { get; set; } = null!;
}
