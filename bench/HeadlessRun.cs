/*
 * Lets a scripted player shoot through one level of a test game, timing each step in the callback
 * with which the player advances it, then prints the median and 99th percentile.
 */
using System.Diagnostics;
using Tarnwick.Testing;

namespace Tarnwick.Bench;

/// <summary>Plays a level with no window, and times the frames of play.</summary>
internal static class HeadlessRun
{
    public static int Run(int level)
    {
        using var game = TestGame.AtLevel(level);
        game.UpgradeEverything();
        var frames = new List<double>();
        var player = new ScriptedPlayer(() =>
        {
            var started = Stopwatch.GetTimestamp();
            game.Step();
            if (GameView.IsInLevel)
                frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        })
        { Skill = Skill.Human };

        player.StartLevel();
        // Starting the level may already have recorded frames; only those of the shooting count.
        frames.Clear();
        player.ShootUntil(() => GameView.ShowsResult);

        Figures.Print("update_ms", Figures.Median(frames));
        Figures.Print("update_p99_ms", Figures.Percentile(frames, 99));
        return 0;
    }
}
