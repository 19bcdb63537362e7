/*
 * Runs the game where saving fails or the culture differs, and checks that play goes on. The save
 * tests share a path: PlayWithoutSaving wins level 3 while writes fail and checks the notice and
 * the log, then the obstacle is removed and AssertCatchesUp reopens the game to see that the win
 * was kept. The locale test plays the same script under two cultures through PlayIn and compares
 * the resulting lists.
 */
using System.Globalization;
using Tarnwick.Desktop;
using Tarnwick.Targets;
using Vantor;

namespace Tarnwick.Tests.Soundness;

public class HostileMachineTests
{
    [Fact]
    public void In_a_read_only_folder_the_game_plays_on_and_says_that_it_cannot_save()
    {
        using var game = TestGame.AtLevel(3);

        // The block ends before the pause below, so that the pause finds a folder that can be
        // written again.
        using (new ReadOnlyFolder(game.Folders.Data))
            PlayWithoutSaving(game, reason: "denied");

        // Once the folder can be written again, the next save gets through.
        game.Engine.SetPaused(true);
        Assert.DoesNotContain(Notice(game), GameView.Texts);
        AssertCatchesUp(game);
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_on_and_says_that_it_cannot_save()
    {
        using var game = TestGame.AtLevel(3);
        var files = ((string[])["preferences.json.tmp", "analytics.jsonl"])
            .Select(name => Path.Combine(game.Folders.Data, name)).ToList();
        files.ForEach(File.Delete);
        // Each write to /dev/full fails for lack of space, so the links imitate a full disk for
        // just these two files. The real files must be deleted first, as a link cannot be created
        // over them.
        files.ForEach(file => File.CreateSymbolicLink(file, "/dev/full"));

        PlayWithoutSaving(game, reason: "No space left");

        // Removes the links, not the device they point to.
        files.ForEach(File.Delete);
        AssertCatchesUp(game);
    }

    [Fact]
    public void A_value_that_cannot_be_written_is_a_failed_save_that_the_player_is_told_of_until_one_gets_through()
    {
        using var game = TestGame.AtLevel(3);
        // An object property accepts any value, so the unsupported type is noticed only when a
        // save tries to write it.
        var stray = Core.Data!.GetProperty<object?>("stray", new TargetShotData(), Core.Data.DefaultCloudContainerKey);

        game.PlayToWin();
        game.Player.LeaveResult();
        Assert.Single(GameView.Texts, Notice(game));
        Assert.Contains(game.Errors, line => line.Contains($"'{typeof(TargetShotData)}' is not a data type"));

        // Replacing the value is enough for the next save to succeed, and that save must also
        // carry the win that could not be written before.
        stray.Value = "a text";
        game.PlayToWin();
        game.Player.LeaveResult();
        Assert.DoesNotContain(Notice(game), GameView.Texts);
        game.KillAndRestart();
        // Levels 3 and 4 were won from no gold, so the kept gold is the sum of both rewards and
        // the level is 5.
        var gold = GameConfig.Levels.At(3).gold + GameConfig.Levels.At(4).gold;
        Assert.Equal((5, gold), (game.Progress.CurrentLevel, game.Gold));
    }

    /// <summary>
    /// Turkish upper-cases i to a dotted İ and German writes 1.5 as 1,5, which would show in text
    /// or data formatted with the current culture.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("he-IL")]
    public void Another_locale_changes_no_text_no_analytics_and_no_progress(string locale) =>
        Assert.Equal(PlayIn("en-US"), PlayIn(locale));

    private static void PlayWithoutSaving(TestGame game, string reason)
    {
        game.Reopen();
        Assert.Equal(3, game.Progress.CurrentLevel);
        game.PlayToWin();
        game.Player.LeaveResult();

        // Levels count from 0 and are shown from 1: winning level 3 leads to level 4, shown as
        // "Level 5".
        Assert.Contains("Level 5", GameView.Texts);
        Assert.Single(GameView.Texts, Notice(game));
        Assert.NotEmpty(game.Errors);
        // Each error must be the failed save with the expected reason, so any other trouble fails
        // the test.
        Assert.All(game.Errors, line => Assert.Matches($"could not be saved to .*preferences.json: .*{reason}", line));
        Assert.Contains(game.Warnings, line => line.StartsWith("Analytics cannot be written"));
    }

    private static void AssertCatchesUp(TestGame game)
    {
        game.Reopen();
        Assert.Equal((4, GameConfig.Levels.At(3).gold), (game.Progress.CurrentLevel, game.Gold));
        Assert.DoesNotContain(Notice(game), GameView.Texts);
    }

    private static string Notice(TestGame game) => $"Progress cannot be saved in {game.Folders.Data}";

    /// <summary>Plays the tutorial, buys an upgrade, plays a level, and gives all that was shown, reported and kept.</summary>
    private static List<string> PlayIn(string locale)
    {
        // Culture belongs to the thread and would leak into later tests, so the finally block puts
        // it back even when an assert fails.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        var culture = CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(locale);
        try
        {
            using var game = new TestGame(setup => setup with
            {
                Device = setup.Device with { Culture = culture },
                Plugins = StandIns.CreateRegistry(setup.Folders, culture),
            });
            // A set, because the same text is seen in many frames; ordinal order, because a sort
            // by culture could itself differ between locales.
            var texts = new SortedSet<string>(StringComparer.Ordinal);
            var player = new ScriptedPlayer(() =>
            {
                game.Step();
                texts.UnionWith(GameView.IsInLevel || GameView.IsInMenu ? GameView.Texts : []);
            });
            // The notice with AcceptButton may come up in one locale and not in another, so both
            // starts are accepted.
            player.WaitFor(() => GameView.IsInLevel || GameView.Buttons("AcceptButton").Any());
            if (!GameView.IsInLevel)
                player.Tap("AcceptButton");
            player.WaitFor(() => GameView.IsInLevel);

            Assert.True(player.PlayLevel());
            player.LeaveResult();
            player.Tap("UpgradeButton");
            game.Reopen();
            Assert.True(player.PlayLevel());

            Assert.Empty(game.Errors);
            // Only level and upgrade events are compared; other analytics lines are left out.
            var events = game.Analytics.Where(line => line.StartsWith("level_") || line.StartsWith("upgrade"));
            return [.. texts, .. events, $"{game.Gold} gold, upgrade {game.Progress.GetLevel("Glock17", "Damage")}"];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }
}
