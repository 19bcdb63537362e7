/*
 * Walks and turns the player to the pose of each round and reports the arrival through
 * OnMoveComplete. The first round and the player object may come in either order: whichever
 * handler runs second calls LaunchMove, and later rounds call it at once.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.Rounds;

namespace Tarnwick.Gameplay.Player;

/// <summary>Walks the player to each round's spot.</summary>
public sealed class PlayerMover : GameplayHudComponent
{
    public const float MoveSeconds = 1.5f;

    public Action? OnMoveComplete;

    private bool waitingForPlayerObject;
    private PlayerObject? playerObject;
    private RoundData? roundData;

    public static Vector3 StartPosition => new(0, 1, 0);

    public void OnRoundStarted(RoundData round)
    {
        // Kept for OnPlayerLoaded; if several rounds start before the player exists, the latest is
        // walked to.
        roundData = round;
        if (playerObject is null)
            waitingForPlayerObject = true;
        else
            LaunchMove(round);
    }

    public void OnPlayerLoaded(PlayerObject player)
    {
        playerObject = player;
        if (!waitingForPlayerObject || roundData is null)
            return;
        waitingForPlayerObject = false;
        LaunchMove(roundData);
    }

    public void LaunchMove(RoundData round)
    {
        if (playerObject is null)
            return;

        // A round cleared on the way must not report its arrival in the middle of the next walk.
        playerObject.Transform.StopTweens();
        // Round 0 starts from a fixed pose and still walks from there to its own spot.
        if (round.Index == 0)
        {
            playerObject.Transform.Position = StartPosition;
            playerObject.Transform.Rotation = Quaternion.Identity;
        }

        if (round.Index == RoundData.BossIndex)
            GameplayHud.ShowBossNotif();
        MoveTo(round.Position);
        RotateTo(round.Rotation);
    }

    /// <summary>
    /// Arrival is reported by this tween and not by the turn, so that a walk reports once.
    /// </summary>
    public void MoveTo(Vector3 position) => playerObject?.Transform
        .TweenPosition(position, MoveSeconds).Ease(Ease.Linear).OnComplete(() => OnMoveComplete?.Invoke());

    public void RotateTo(Vector3 eulerAngles) => playerObject?.Transform
        .TweenRotation(eulerAngles, MoveSeconds).Ease(Ease.Linear);
}
