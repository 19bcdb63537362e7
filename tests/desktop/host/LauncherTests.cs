/*
 * Runs the program as a process of its own, on a virtual display or none, and judges it from
 * outside: by its windows, its log, its console errors and its exit status. Each test starts it
 * through RunningProgram with home as its folder, waits where needed for a sign that it has got
 * far enough, and then closes, signals or hinders it. Refusals and crashes in a box go through
 * AssertRefusesInBox, which closes the box and hands over to AssertRefuses for the status and the
 * console. The display is shared by the tests, the home folder is new for each.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Desktop.Tests;

public sealed class LauncherTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    public void Closing_the_window_or_a_signal_raises_quit_and_ends_with_status_0(string? signal, bool minimised)
    {
        using var program = RunningProgram.Sample(display, home);
        program.AwaitLog("Started");
        if (minimised)
        {
            program.Window.Minimise();
            // Without this wait the signal could arrive before the window is minimised, and the
            // paused case would go untested.
            program.AwaitLog("Paused True");
        }

        if (signal is null)
            program.Window.Close();
        else
            program.Signal(signal);

        Assert.Equal(0, program.AwaitExit().Status);
        Assert.Contains("Quit", program.Log);
    }

    [Fact]
    public void With_no_display_it_says_so_in_one_line()
    {
        using var program = RunningProgram.Game(display: null, home);

        AssertRefuses(program, "no display");
    }

    /// <param name="version">The version of OpenGL that the display offers; none for a display without OpenGL.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("3.2")]
    public void With_no_OpenGL_3_3_it_says_so_in_a_box_and_on_the_console(string? version)
    {
        // Without a version the test starts a display of its own that lacks GLX; otherwise the
        // shared one serves and Mesa is told to report the older version. A using variable may be
        // null, and then nothing is disposed.
        using var plain = version is null ? new VirtualDisplay(1200, 1100, "-extension", "GLX") : null;
        var shown = plain ?? display;
        var older = version is null ? null : new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = version };
        using var program = RunningProgram.Game(shown, home, older);

        AssertRefusesInBox(shown, program, "needs OpenGL 3.3");
        Assert.Contains("needs OpenGL 3.3", program.Log);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_in_a_box_and_on_the_console_and_leaves()
    {
        using var first = RunningProgram.Sample(display, home);
        // The first copy must be up before another starts, or the two would race for the folder
        // and the wrong one might be refused.
        first.AwaitLog("Started");
        using (var withNoDisplay = RunningProgram.Sample(display: null, home))
            AssertRefuses(withNoDisplay, "already running");

        using var second = RunningProgram.Sample(display, home);

        AssertRefusesInBox(display, second, "already running");
    }

    [Fact]
    public void A_second_copy_on_a_folder_that_cannot_be_written_leaves_too()
    {
        var folder = Directory.CreateDirectory(home["Tarnwick"]).FullName;
        using var readOnly = new ReadOnlyFolder(folder);
        using var first = RunningProgram.SampleKeepingToPermissions(display, home);
        // The folder can hold no log to wait for, so the window is asked for instead before the
        // second copy starts.
        _ = first.Window;

        // With no display the refusal needs no box closed, and is told on the console alone.
        using var second = RunningProgram.SampleKeepingToPermissions(display: null, home);

        var (status, errors) = second.AwaitExit();
        Assert.Equal(1, status);
        Assert.Contains("already running", errors);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("crash", "BrokenRenderer.Draw")]
    [InlineData("crash-at-start", "BrokenIcon")]
    public void A_crash_says_so_in_a_box_and_on_the_console_and_leaves_its_stack_in_the_log(string how, string where)
    {
        using var program = RunningProgram.Sample(display, home, how);

        AssertRefusesInBox(display, program, "has crashed; the details are in");
        // The message has to be followed by a stack line that names the place of the crash; Escape
        // keeps the dot in the name from matching any character.
        Assert.Matches($@"Broken on purpose\s+at .*{Regex.Escape(where)}", program.Log);
    }

    [Fact]
    public void On_a_full_disk_the_game_starts_and_complains_on_the_console()
    {
        var folder = Directory.CreateDirectory(home["Tarnwick"]).FullName;
        // Writing to /dev/full fails as on a disk with no space. The analytics file is left alone,
        // so it can tell when the level has begun.
        foreach (var file in (string[])["game.log", "preferences.json.tmp"])
            File.CreateSymbolicLink(Path.Combine(folder, file), "/dev/full");
        var analytics = Path.Combine(folder, "analytics.jsonl");
        using var program = RunningProgram.Game(display, home);

        Eventually.Passes(() => Assert.Contains("level_start", File.Exists(analytics) ? File.ReadAllText(analytics) : ""));
        program.Signal("TERM");

        var (status, errors) = program.AwaitExit();
        Assert.Equal(0, status);
        Assert.Contains("cannot write its log: No space left", errors);
        Assert.Contains("The preferences could not be saved", errors);
    }

    [Fact]
    public void Once_a_full_disk_has_room_again_the_log_goes_on_from_a_line_of_its_own()
    {
        var log = Path.Combine(Directory.CreateDirectory(home["Tarnwick"]).FullName, "game.log");
        File.CreateSymbolicLink(log, "/dev/full");
        using var program = RunningProgram.Sample(display, home);

        // Its first frame is drawn after its start was logged, or rather lost.
        Eventually.Passes(
            () => program.Window.Capture().AssertShows(SampleScene.ButtonColor, SampleScene.ButtonCenter));

        // What a disk that filled up in the middle of a line leaves behind, once it has room again.
        File.Delete(log);
        // Deleting the log removed the link, and a plain file takes its place. Its text has no
        // line break, so the next entry must bring one.
        File.WriteAllText(log, "2026-01-01 00:00:00.000Z Info: cut sh");
        program.Window.Minimise();
        program.AwaitLog("Paused True");
        program.Signal("TERM");

        var (status, errors) = program.AwaitExit();
        Assert.Equal(0, status);
        Assert.Equal(1, Regex.Count(errors, "cannot write its log: No space left"));
        var lines = program.Log.Split('\n');
        Assert.Equal("2026-01-01 00:00:00.000Z Info: cut sh", lines[0]);
        Assert.Matches(@"^\S+ \S+Z Info: Paused True$", lines[1]);
        // The log ends with a line break, so Split yields an empty last element and the last entry
        // is the one before it.
        Assert.EndsWith("Info: Quit", lines[^2]);
        Assert.Equal("", lines[^1]);
    }

    /// <summary>Finds the refusal's box, sees that it holds words and that the program waits, and closes it.</summary>
    private static void AssertRefusesInBox(VirtualDisplay display, RunningProgram program, string reason)
    {
        // The box stands alone: nothing that the program had shown stays behind it, frozen.
        var box = "";
        Eventually.Passes(() =>
        {
            box = Assert.Single(display.Boxes("Tarnwick"));
            Assert.Empty(display.Windows("Tarnwick", program.Id));
        });
        var message = new ProgramWindow(display, box);

        // The box holds its words, in black, and the program waits for the player to have read them.
        Assert.Contains(message.Capture().Pixels.Chunk(4), pixel => pixel[0] + pixel[1] + pixel[2] < 100);
        Assert.False(program.HasExited);

        message.Press("Return");

        AssertRefuses(program, reason);
    }

    /// <summary>
    /// TrimEnd drops the final line break, so a refusal of one line splits into one element, and
    /// Single fails on any further output such as a stack trace.
    /// </summary>
    private static void AssertRefuses(RunningProgram program, string reason)
    {
        var (status, errors) = program.AwaitExit();
        Assert.Equal(1, status);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
