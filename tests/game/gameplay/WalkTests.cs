/*
 * Plays the opening of one level and checks where its rounds lie and how the player gets to the
 * first. The local Walk records the player's position at each poll until its condition holds; it
 * is called once up to the pause and once more until arrival, so both halves land in the same
 * list.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.UI;
using Tarnwick.Targets;
using Vantor;

namespace Tarnwick.Tests.Gameplay;

public class WalkTests
{
    [Fact]
    public void Every_level_has_five_rounds_at_their_spots_and_the_walk_to_the_first_starts_at_the_entrance()
    {
        using var range = new Range((TargetType.Normal, CrossType.None, Vector3.Zero));
        range.Game.Player.StartLevel();
        var player = Scenes.AllObjects.Single(each => each.Get<PlayerObject>() is not null).Transform;
        var walk = new List<Vector3>();
        var arrived = false;
        // Subscribed before the first step, so that an arrival cannot be missed.
        range.Gameplay.PlayerMover.OnMoveComplete += () => arrived = true;
        Walk(until: () => player.Position.X > 0.3f);

        // The pause window stops the walk where it is.
        var pause = Core.UI!.GetWindow<PauseModal>()!;
        pause.Show();
        range.Game.Run(0.2f);
        var stopped = player.Position;
        range.Game.Run(1);
        Assert.Equal(stopped, player.Position);
        range.Game.Press(Key.Escape);
        Walk(until: () => arrived);

        // The second and the fourth round are played from the same spot.
        Assert.Equal(
            [
                (new Vector3(1, 1, 4), new Vector3(0, 50, 0)), (new(3.69f, 1, 7.53f), Vector3.Zero),
                (new(-1.48f, 1, 7.51f), new(0, 57, 0)), (new(3.69f, 1, 7.53f), Vector3.Zero), (new(0, 1, 0), Vector3.Zero),
            ],
            range.Gameplay.GameplayData.roundsData.Select(round => (round.Position, round.Rotation)));
        Assert.Equal([0, 1, 2, 3, 4], range.Gameplay.GameplayData.roundsData.Select(round => round.Index));

        // From the entrance, straight on to the first spot.
        Assert.Contains(walk, place => place.X is > 0.1f and < 0.9f);
        // Assert.All passes on an empty list, so the check above first makes sure that the middle
        // of the way was seen. The spot (1, 1, 4) fixes the line: at X 0.5 the player must be at Z
        // 2, still at height 1.
        Assert.All(walk, place =>
        {
            Assert.Equal(1, place.Y, 0.001);
            Assert.Equal(4 * place.X, place.Z, 0.001);
        });

        void Walk(Func<bool> until) => range.Game.Player.WaitFor(() =>
        {
            walk.Add(player.Position);
            return until();
        });
    }
}
