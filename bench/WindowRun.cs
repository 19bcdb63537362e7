using System.Diagnostics;
using Tarnwick.Data;
using Tarnwick.Desktop;
using Tarnwick.Testing;

namespace Tarnwick.Bench;

/// <summary>
/// Plays in the real window, as fast as frames can be drawn: the prepared level first, with its launch, then nine more
/// across every place, then drags the sight over a stand without firing.
/// </summary>
internal static class WindowRun
{
    private const int Width = 540, Height = 960;
    private const int BareFrames = 300;
    private const int DraggedFrames = 600;

    /// <summary>The levels after the first, from each of the four places.</summary>
    private static readonly int[] others = [1, 5, 9, 13, 17, 21, 24, 27, 29];

    public static int Run(string folder)
    {
        var bare = BareWindow.TimeFrames(Width, Height, BareFrames);
        var frames = new FrameClock();
        var play = new List<double>();
        using (var host = new DesktopHost(
            PlayerFolders.Within(folder),
            setup => TarnwickGame.AddTo(setup with { Clock = frames.Clock, RandomSeed = 1 }),
            new WindowOptions { Height = Height, Uncapped = true }))
        {
            frames.Host = host;
            var player = new ScriptedPlayer(frames.Step) { Skill = Skill.Human };
            player.WaitFor(() => GameView.IsInMenu);
            var heaviest = Progress.CurrentLevel;

            Figures.Print("level_load_ms", TimeLaunch(player, frames));
            Figures.Print("level_load_total_ms", frames.Total);
            Figures.Print("level_load_transitions_ms", frames.Transitions);

            play.AddRange(TimePlay(player, frames));
            Figures.Print("frame_p99_ms", Figures.Percentile(play, 99));
            Figures.Print("frame_median_ms", Figures.Median(play));
            Figures.Print("frame_max_ms", play.Max());

            player.Skill = Skill.Perfect;
            foreach (var level in others)
                PlayNext(player, level);
            Next(heaviest);
            player.LeaveResult();
            Figures.Print("peak_rss_mb", Figures.PeakResidentMegabytes());
            Figures.PrintMemory();

            DragWithoutFiring(player, frames);
        }

        bare.AddRange(BareWindow.TimeFrames(Width, Height, BareFrames));
        Figures.Print("bare_frame_ms", Figures.Median(bare));
        Figures.Print("frame_ratio", Figures.Median(play) / Figures.Median(bare));
        return 0;
    }

    private static PlayerDataController Progress => ApplicationController.instance.PlayerDataController;

    /// <summary>From the launch button's click to the first frame that can be played, less the windows' transitions.</summary>
    private static double TimeLaunch(ScriptedPlayer player, FrameClock frames)
    {
        frames.StartLoad();
        player.Tap("PlayButton");
        player.WaitFor(() => GameView.IsInLevel);
        frames.EndLoad();
        return frames.Total - frames.Transitions;
    }

    /// <summary>
    /// Times the frames of the level's play, and prints the processor time they took: in all the process's threads,
    /// most of them the software rasteriser's, and in the thread that runs the game and sends the draws.
    /// </summary>
    private static List<double> TimePlay(ScriptedPlayer player, FrameClock frames)
    {
        frames.Times.Clear();
        frames.IsRecording = true;
        var (all, own) = (Figures.ProcessorMilliseconds(), Figures.ThreadProcessorMilliseconds());
        player.ShootUntil(() => GameView.ShowsResult);
        (all, own) = (Figures.ProcessorMilliseconds() - all, Figures.ThreadProcessorMilliseconds() - own);
        frames.IsRecording = false;
        Figures.Print("frame_cpu_ms", all / frames.Times.Count);
        Figures.Print("frame_main_cpu_ms", own / frames.Times.Count);
        return [.. frames.Times];
    }

    /// <summary>Chooses the level that the menu offers next, from the result window of the last.</summary>
    private static void PlayNext(ScriptedPlayer player, int level)
    {
        Next(level);
        player.LeaveResult();
        player.PlayLevel();
    }

    private static void Next(int level)
    {
        Progress.ResetLevel();
        while (Progress.CurrentLevel < level)
            Progress.IncreaseLevel();
    }

    /// <summary>
    /// Sweeps the held sight across a moving stand. The weapon takes one shot and then waits for ever, so that what
    /// is counted is the aiming; the frames in which the timer label shows a new second are counted apart.
    /// </summary>
    private static void DragWithoutFiring(ScriptedPlayer player, FrameClock frames)
    {
        foreach (var parameter in GameConfig.Weapons.weaponsData.SelectMany(weapon => weapon.weaponParameters))
        {
            if (parameter.name == DefinedStrings.FireRate)
                (parameter.minValue, parameter.maxValue) = (1e-6f, 1e-6f);
        }

        player.StartLevel();
        player.WaitFor(() => GameView.Targets.Any(target => GameView.PlaceOf(target) is not null));
        var start = Vector2.Min(GameView.Sight, new Vector2(Screen.Width - 1, 1700));
        Input.Post(new InputEvent(InputKind.PointerDown, start));
        frames.Step();

        var quiet = new List<long>();
        var ticks = new List<long>();
        var shown = Timer();
        for (var i = 0; i < DraggedFrames * 2; i++)
        {
            var sway = new Vector2(MathF.Sin(i * 0.05f) * 350, MathF.Sin(i * 0.031f) * 250);
            Input.Post(new InputEvent(InputKind.PointerMove, Vector2.Clamp(start + sway, Vector2.Zero, Screen.Size - Vector2.One)));
            var bytes = frames.StepCountingBytes();
            if (i < DraggedFrames)
                continue;
            var now = Timer();
            (now == shown ? quiet : ticks).Add(bytes);
            shown = now;
        }

        Figures.Print("aim_bytes_per_frame", quiet.Average());
        Figures.Print("aim_timer_tick_bytes", ticks.Count > 0 ? ticks.Average() : 0);

        static string? Timer() => GameView.Texts.FirstOrDefault(text => text.StartsWith("00:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Steps the window's game and times each frame. While a level loads the clock follows real time, as it would for
    /// a player, and notes how long windows were in transition; during play each frame is a sixtieth of a second.
    /// </summary>
    private sealed class FrameClock
    {
        private bool isLoading;
        private double last = TestApp.FrameSeconds;

        public ManualClock Clock { get; } = new();

        public DesktopHost? Host { get; set; }

        public bool IsRecording { get; set; }

        public List<double> Times { get; } = [];

        /// <summary>Milliseconds of all frames, and of those in which a window was in transition, while loading.</summary>
        public double Total { get; private set; }

        public double Transitions { get; private set; }

        public void StartLoad() => (isLoading, Total, Transitions) = (true, 0, 0);

        public void EndLoad() => isLoading = false;

        public void Step()
        {
            var inTransition = isLoading && Scenes.AllObjects.Any(each => each.Get<Vantor.UI.Window>() is { IsInTransition: true });
            var advance = isLoading ? last : TestApp.FrameSeconds;
            Clock.Seconds += advance;
            var started = Stopwatch.GetTimestamp();
            Host!.Step();
            var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            last = milliseconds / 1000;
            if (IsRecording)
                Times.Add(milliseconds);
            if (!isLoading)
                return;
            Total += milliseconds;
            if (inTransition)
                Transitions += Math.Min(advance, Time.MaxDelta) * 1000;
        }

        public long StepCountingBytes()
        {
            Clock.Seconds += TestApp.FrameSeconds;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host!.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
