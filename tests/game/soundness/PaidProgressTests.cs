/*
 * Makes one trade, an upgrade or a won level, with the disk cut off after each possible number of
 * operations, and checks after a restart that gold, level and damage are either all old or all
 * new. The first, uncut run counts the operations and records the result; the loop then repeats
 * the trade from the same restored files. A second test kills the game right after a video has
 * multiplied the winnings.
 */
using Tarnwick.Gameplay;

namespace Tarnwick.Tests.Soundness;

public class PaidProgressTests
{
    public enum Trade
    {
        Upgrade,
        Win,
        WinOfTheLastLevel,
    }

    [Theory]
    [InlineData(Trade.Upgrade)]
    [InlineData(Trade.Win)]
    [InlineData(Trade.WinOfTheLastLevel)]
    public void Cut_off_at_any_step_of_its_saving_a_trade_leaves_the_gold_in_step_with_what_it_paid_for(Trade trade)
    {
        using var game = TestGame.AtLevel(trade == Trade.WinOfTheLastLevel ? 40 : 3, gold: 500);
        var saved = SavedFiles(game);
        var before = Holdings(game);
        Prepare(game, trade);
        // Setting the budget after Prepare keeps the writes of starting a level out of the count.
        // What is missing from int.MaxValue after Make is the number of steps.
        game.Disk.OperationsLeft = int.MaxValue;
        Make(game, trade);
        var steps = int.MaxValue - game.Disk.OperationsLeft!.Value;
        var after = Holdings(game);
        // A trade that changed nothing would let the loop pass with nothing proved.
        Assert.NotEqual(before, after);

        // With no cut at all, what was bought is kept.
        for (var cut = 0; cut <= steps; cut++)
        {
            game.KillAndRestart(whileDown: () => Restore(game, saved));
            AwaitPlayable(game);
            Prepare(game, trade);
            game.Disk.OperationsLeft = cut;
            Make(game, trade);

            // The limit is lifted while the game is down, so the restart itself runs on an
            // unlimited disk.
            game.KillAndRestart(whileDown: () => game.Disk.OperationsLeft = null);
            AwaitPlayable(game);

            if (cut < steps)
                Assert.Contains(Holdings(game), new[] { before, after });
            else
                Assert.Equal(after, Holdings(game));
        }
    }

    [Fact]
    public void The_gold_of_a_watched_video_is_kept_when_the_game_is_killed_at_once()
    {
        using var game = TestGame.AtLevel(3);
        game.Player.StartLevel();
        GameplayController.instance.LevelFinisher.OnNoMoreRounds();
        var won = game.Gold;

        game.Player.Tap("VideoButton");
        game.Player.WaitFor(() => GameView.Buttons("DoneButton").Any());
        var multiplied = game.Gold;
        game.KillAndRestart();
        AwaitPlayable(game);

        Assert.True(multiplied > won);
        Assert.Equal(multiplied, game.Gold);
    }

    /// <summary>
    /// Tuples compare by value, so a mix such as the old gold with the new level equals neither
    /// before nor after.
    /// </summary>
    private static (long Gold, int Level, int Damage) Holdings(TestGame game) =>
        (game.Gold, game.Progress.CurrentLevel, game.Progress.GetLevel("Glock17", "Damage"));

    private static void Prepare(TestGame game, Trade trade)
    {
        if (trade != Trade.Upgrade)
            game.Player.StartLevel();
    }

    private static void Make(TestGame game, Trade trade)
    {
        if (trade == Trade.Upgrade)
            game.Player.Tap("UpgradeButton");
        else
            GameplayController.instance.LevelFinisher.OnNoMoreRounds();
    }

    private static void AwaitPlayable(TestGame game) =>
        game.Player.WaitFor(() => GameView.IsInMenu || GameView.IsInLevel);

    private static Dictionary<string, byte[]> SavedFiles(TestGame game) => Directory
        .GetFiles(game.Folders.Data, "preferences.json*")
        .ToDictionary(path => path, File.ReadAllBytes);

    private static void Restore(TestGame game, Dictionary<string, byte[]> files)
    {
        // Files that appeared since the copy match the pattern too and would outlive a plain
        // overwrite, so the folder is cleared of them first.
        foreach (var path in Directory.GetFiles(game.Folders.Data, "preferences.json*"))
            File.Delete(path);
        foreach (var (path, content) in files)
            File.WriteAllBytes(path, content);
    }
}
