using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Player;
using Tarnwick.Levels;
using Tarnwick.Rounds;
using Tarnwick.States;
using Vantor;
using Vantor.States;

namespace Tarnwick;

/// <summary>Put into a scene to try stands: plays its own level as soon as it starts, whatever is saved.</summary>
public sealed class StandTestLauncherBehaviour(GameplayData gameplayData) : Component
{
    public GameplayData GameplayData => gameplayData;

    public static RoundData CreateTestRound(Vector3 position, int index, Vector3 rotation, LevelData levelData) =>
        new(position, rotation, index, levelData.CustomStand(index) ?? AnyStand(levelData, index));

    protected override void OnStart()
    {
        var state = Core.Require<IStateService>().SwitchState<GameState>();
        var level = gameplayData.leveData;

        // The first round stands where the player starts, so that it can be looked at without a walk.
        var poses = RoundData.Poses.Skip(1).Prepend((Position: PlayerMover.StartPosition, Rotation: Vector3.Zero));
        gameplayData.roundsData =
            [.. poses.Select((pose, index) => CreateTestRound(pose.Position, index, pose.Rotation, level))];
        state?.SetGameplayData(gameplayData);
    }

    private static string AnyStand(LevelData level, int roundIndex)
    {
        var stands = level.availableStands.Count > 0 ? level.availableStands
            : roundIndex < RoundData.BossIndex ? GameConfig.Stands.GetNormal()
            : GameConfig.Stands.GetBoss();
        return stands.Except(level.excludedStands).ToList() is { Count: > 0 } candidates
            ? Rng.Pick(candidates)
            : throw new ContentException($"Level {level.index} has no stand to draw for round {roundIndex}.");
    }
}
