/*
 * Writes through GameLog into a temporary folder and reads the files back, to see that old lines
 * make way for new ones and that a failed write throws nothing.
 */
namespace Tarnwick.Desktop.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void The_log_stays_bounded_across_runs_and_keeps_the_latest_lines()
    {
        using var folder = new TempFolder();
        for (var run = 0; run < 20; run++)
        {
            using var log = new GameLog(folder.Path, maxBytes: 1000);
            for (var line = 0; line < 5; line++)
                log.Write(new LogEntry(LogLevel.Info, $"run {run} line {line}"));
        }

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2000);
        // The older file comes first, so that the joined text ends with the last line written.
        var kept = File.ReadAllText(folder["game.log.old"]) + File.ReadAllText(folder["game.log"]);
        Assert.Contains("run 17 line 0", kept);
        Assert.EndsWith("run 19 line 4\n", kept);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_stop_the_game()
    {
        using var folder = new TempFolder();
        // A folder that takes the log's name makes opening it as a file fail.
        Directory.CreateDirectory(folder["game.log"]);
        using var log = new GameLog(folder.Path);

        Assert.Null(Record.Exception(() => log.Write(new LogEntry(LogLevel.Info, "lost"))));
    }
}
