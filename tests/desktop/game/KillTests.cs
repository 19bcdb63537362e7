using System.Threading.Tasks;

namespace Tarnwick.Desktop.Tests;

public class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int Players = 4, KillsEach = 25;

    [Fact]
    public async Task Killed_a_hundred_times_while_saving_the_game_always_finds_a_whole_save()
    {
        var cutShort = await Task.WhenAll(Enumerable.Range(0, Players)
            .Select(seed => Task.Factory.StartNew(() => KillAgainAndAgain(seed), TaskCreationOptions.LongRunning)));

        Assert.True(cutShort.Sum() > 0, "No kill fell into the writing of the file, so nothing was shown.");
    }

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
            var journal = RunAndKill(home, TimeSpan.FromMilliseconds(random.Next(50)));

            Assert.Contains(journal[0], allowed);
            Assert.Empty(Directory.GetFileSystemEntries(folder, "*unreadable*"));

            // The save that was under way, or the one that had been finished before it.
            allowed = journal[^2..];
            cutShort += File.Exists(Path.Combine(folder, "preferences.json.tmp")) ? 1 : 0;
        }

        return cutShort;
    }

    private string[] RunAndKill(TempFolder home, TimeSpan savingTime)
    {
        using var program = RunningProgram.Sample(display, home, "save");
        var journal = Path.Combine(program.DataFolder, EndlessSaver.JournalName);
        Eventually.Passes(() => Assert.True(
            File.Exists(journal) && File.ReadLines(journal).Skip(2).Any(), $"It does not save. Its log: {program.Log}"));

        System.Threading.Thread.Sleep(savingTime);
        program.Signal("KILL");

        Assert.Equal(128 + 9, program.AwaitExit().Status);
        Assert.DoesNotMatch("Error|Exception", program.Log);
        var lines = File.ReadAllLines(journal);
        File.Delete(journal);
        return lines;
    }
}
