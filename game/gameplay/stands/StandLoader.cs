/*
 * Answers a loaded round by creating its configured stand under the round's object, then reports
 * the stand, or null when it could not be made.
 */
using Tarnwick.GameSystem;
using Tarnwick.Rounds;

namespace Tarnwick.Stands;

/// <summary>Puts up each round's stand.</summary>
public sealed class StandLoader : IComponent
{
    public Action<Stand?>? OnStandLoaded;

    private Round round = null!;
    private StandConfig standConfig = null!;

    public void Initialize() => standConfig = GameConfig.Stands;

    public void OnRoundLoadedAction(Round loaded)
    {
        round = loaded;
        LoadStand();
    }

    public void LoadStand()
    {
        var stand = CreateStand(round.RoundData);
        OnStandLoaded?.Invoke(stand);
    }

    private Stand? CreateStand(RoundData roundData)
    {
        if (standConfig.Get(roundData.StandName) is not { } standData)
            return Templates.Missing<Stand>("No standData for name: " + roundData.StandName);
        if (Templates.Load<Stand>(standData.prefabPath)?.Instantiate(round.Transform) is not { } stand)
            return null;

        // Has to be set before the stand is reported, because RoundFinisher then reads
        // CountedTargets, which needs it.
        stand.StandData = standData;
        // Local to the round's object, so the offset turns with the round's rotation.
        stand.Transform.LocalPosition = roundData.StandLocalPosition;
        stand.Transform.LocalRotation = Quaternion.Identity;
        return stand;
    }
}
