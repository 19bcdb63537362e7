/*
 * Measures start-up by having this program launch itself. Run starts the executable five times
 * with the menu argument, which leads the child to ShowMenu; there the game steps until its menu
 * is up and writes a ready line. The parent's clock runs from the launch to that line on the
 * redirected output.
 */
using System.Diagnostics;
using Tarnwick.Content;
using Tarnwick.Desktop;
using Tarnwick.Testing;

namespace Tarnwick.Bench;

/// <summary>Times new processes of the game, from their start to a menu that takes input.</summary>
internal static class StartRun
{
    private const int Starts = 5;
    private const string Ready = "ready";

    /// <param name="folder">A returning player's files, which each start gets a copy of.</param>
    public static int Run(string folder)
    {
        var times = Enumerable.Range(0, Starts).Select(_ => TimeOneStart(folder)).ToList();
        // Of five sorted times the median is the third: index ceil(0.5 * 5) - 1 = 2.
        Figures.Print("start_ms", Figures.Median(times));
        Figures.Print("start_max_ms", times.Max());
        return 0;
    }

    /// <summary>What the game's own program does, until its menu takes input.</summary>
    public static int ShowMenu(string folder)
    {
        using var warmUp = new WarmUp();
        using var host = new DesktopHost(PlayerFolders.Within(folder), TarnwickGame.AddTo);
        while (!GameView.IsInMenu)
            host.Step();
        Console.WriteLine(Ready);
        Console.Out.Flush();
        return 0;
    }

    private static double TimeOneStart(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("tarnwick-start-").FullName;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

            // Started after the copying, which is no part of the game's start.
            var started = Stopwatch.GetTimestamp();
            using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["menu", copy])
            {
                RedirectStandardOutput = true,
            })!;
            // Other output is skipped; a child that ends without the line gives null, which ends
            // the loop too.
            while (process.StandardOutput.ReadLine() is { } line && line != Ready)
            {
            }

            // Taken before the wait, so that the child's shutdown is not counted.
            var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"The game's process ended with status {process.ExitCode}.");
            return elapsed;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
