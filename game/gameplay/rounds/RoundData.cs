using Tarnwick.Targets;

namespace Tarnwick.Rounds;

/// <summary>One round: where the player stands for it, and what is put up in front of them.</summary>
/// <param name="Rotation">Euler degrees.</param>
public sealed record RoundData(Vector3 Position, Vector3 Rotation, int Index, string StandName)
{
    public const int BossIndex = 4;

    /// <summary>Where the five rounds of every level are played.</summary>
    public static IReadOnlyList<(Vector3 Position, Vector3 Rotation)> Poses { get; } =
    [
        (new(1, 1, 4), new(0, 50, 0)),
        (new(3.69f, 1, 7.53f), Vector3.Zero),
        (new(-1.48f, 1, 7.51f), new(0, 57, 0)),
        (new(3.69f, 1, 7.53f), Vector3.Zero),
        (new(0, 1, 0), Vector3.Zero),
    ];

    /// <summary>Where a stand's root is, seen from the player.</summary>
    public static Vector3 StandOffset => new(-0.37f, 0.15f, 3);

    public Vector3 StandLocalPosition { get; init; } = StandOffset;

    /// <summary>The kinds that the stand's slots are filled from.</summary>
    public List<TargetData> Targets { get; init; } = GameConfig.Targets.GetEnabled();
}
