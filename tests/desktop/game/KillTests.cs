using System.Diagnostics;
using System.Threading.Tasks;

namespace Tarnwick.Desktop.Tests;

public class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int Players = 4, KillsEach = 25, TradesKillsEach = 8;

    [Fact]
    public async Task Killed_a_hundred_times_while_saving_the_game_always_finds_a_whole_save()
    {
        var cutShort = await ForEveryPlayer(KillAgainAndAgain);

        Assert.True(cutShort.Sum() > 0, "No kill fell into the writing of the file, so nothing was shown.");
    }

    [Fact]
    public async Task Killed_again_and_again_around_upgrades_and_wins_the_gold_always_matches_what_it_paid_for()
    {
        var cutShort = await ForEveryPlayer(TradeAndKillAgainAndAgain);

        Assert.True(cutShort.Sum() > 0, "No kill fell between the start of a win or upgrade and its end.");
    }

    private static Task<int[]> ForEveryPlayer(Func<int, int> play) => Task.WhenAll(Enumerable.Range(0, Players)
        .Select(seed => Task.Factory.StartNew(() => play(seed), TaskCreationOptions.LongRunning)));

    /// <returns>How many of the kills left a write unfinished.</returns>
    private int KillAgainAndAgain(int seed)
    {
        using var home = new TempFolder();
        var random = new Random(seed);
        var folder = home["Tarnwick"];
        string[] allowed = ["gold 0, upgrade 0"];
        var cutShort = 0;

        // The last run is there to look at what the last kill left.
        for (var run = 0; run <= KillsEach; run++)
        {
            var journal = RunAndKill(
                home, "save", EndlessSaver.JournalName, lines: 3, TimeSpan.FromMilliseconds(random.Next(50)));

            Assert.Contains(journal[0], allowed);
            Assert.Empty(Directory.GetFileSystemEntries(folder, "*unreadable*"));

            // The save that was under way, or the one that had been finished before it.
            allowed = journal[^2..];
            cutShort += File.Exists(Path.Combine(folder, "preferences.json.tmp")) ? 1 : 0;
        }

        return cutShort;
    }

    /// <returns>How many of the kills fell after a win or an upgrade click had begun and before it was over.</returns>
    private int TradeAndKillAgainAndAgain(int seed)
    {
        using var home = new TempFolder();
        var random = new Random(seed);
        string[]? allowed = null;
        var cutShort = 0;

        for (var run = 0; run <= TradesKillsEach; run++)
        {
            // Soon after the journal announces a trade, while the gold and what it pays for are being saved.
            var trades = random.Next(1, 3);
            var journal = RunAndKill(
                home, "trade", EndlessTrader.JournalName, 2 * trades, TimeSpan.FromMilliseconds(random.Next(40)));

            // What was saved before the last trade began, or all that it did; never a part of it.
            if (allowed is not null)
                Assert.Contains(journal[0], allowed);
            allowed = journal[^2..];
            cutShort += journal.Length % 2 == 0 ? 1 : 0;
        }

        return cutShort;
    }

    /// <summary>Starts the sample application in a mode, and kills it when its journal has grown so far and more
    /// time has passed.</summary>
    /// <returns>The journal.</returns>
    private string[] RunAndKill(TempFolder home, string mode, string journalName, int lines, TimeSpan more)
    {
        using var program = RunningProgram.Sample(display, home, mode);
        var journal = Path.Combine(program.DataFolder, journalName);
        var waited = Stopwatch.StartNew();
        while (!File.Exists(journal) || File.ReadLines(journal).Count() < lines)
        {
            Assert.True(waited.Elapsed < Eventually.Patience, $"Its journal does not grow. Its log: {program.Log}");
            System.Threading.Thread.Sleep(1);
        }

        System.Threading.Thread.Sleep(more);
        program.Kill();

        Assert.Equal(128 + 9, program.AwaitExit().Status);
        Assert.DoesNotMatch("Error|Exception", program.Log);
        var written = File.ReadAllLines(journal);
        File.Delete(journal);
        return written;
    }
}
