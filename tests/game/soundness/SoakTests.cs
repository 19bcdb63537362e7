/*
 * Plays a hundred levels in one game and compares a census taken after the second with one taken
 * after the last, so that what grows with each level shows as a difference. Weak references to the
 * level controllers then tell, after a collection, whether old levels are still held.
 */
using System.Runtime.CompilerServices;
using Tarnwick.Gameplay;

namespace Tarnwick.Tests.Soundness;

public class SoakTests
{
    [Fact]
    public void A_hundred_levels_leave_no_more_behind_than_two()
    {
        using var game = TestGame.AtLevel(1);
        game.UpgradeEverything();
        var played = new List<WeakReference>();

        var afterTwo = PlayAndCount(2);
        var afterHundred = PlayAndCount(98);

        Assert.Equal(afterTwo, afterHundred);
        // Two empty censuses would be equal too, so this count must not be zero.
        Assert.NotEqual(0, afterTwo.FrameHostSubscriptions);
        Assert.Empty(game.Errors);
        GC.Collect();
        // GameplayController.instance may still hold the last level, so that one is left out.
        Assert.DoesNotContain(played.SkipLast(1), level => level.IsAlive);

        Census PlayAndCount(int levels)
        {
            for (var i = 1; i <= levels; i++)
            {
                played.Add(Play(game, played.Count));

                // The menu stands in the next level's scenery, so both counts are taken before the same level.
                if (i == levels)
                    ReturnToFirstMenu(game);
                game.Player.LeaveResult();
            }

            game.Run(3);
            return Census.Take();
        }
    }

    /// <summary>Goes through the weapons, and now and then pauses, runs out of time or watches the video.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Play(TestGame game, int number)
    {
        var player = game.Player;
        player.Tap("SwitchWeaponButton");
        player.StartLevel();
        // Numbers run from 0 to 99 over both counts: 0 pauses and 1 watches the video if won,
        // before the first census.
        if (number % 5 == 0)
        {
            player.Tap("PauseButton");
            player.Tap("BackButton");
        }

        if (number % 7 == 3)
            GameplayController.instance.LevelTimer.SetTimerValue(4);
        if (player.PlayLevel() && number % 10 == 1)
        {
            player.Tap("VideoButton");
            player.WaitFor(() => GameView.Buttons("DoneButton").Any());
        }

        // A weak reference is all that leaves, and without inlining no local here keeps the level
        // alive in the caller.
        return new WeakReference(GameplayController.instance);
    }

    private static void ReturnToFirstMenu(TestGame game)
    {
        game.Progress.ResetLevel();
        game.Progress.IncreaseLevel();
        game.Progress.SetCurrentWeapon("Glock17");
    }
}
