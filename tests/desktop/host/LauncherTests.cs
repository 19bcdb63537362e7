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

    [Fact]
    public void With_no_OpenGL_it_says_so_in_one_line()
    {
        using var plain = new VirtualDisplay(640, 480, "-extension", "GLX");
        using var program = RunningProgram.Game(plain, home);

        AssertRefuses(program, "OpenGL");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_in_a_box_and_on_the_console_and_leaves()
    {
        using var first = RunningProgram.Sample(display, home);
        first.AwaitLog("Started");
        using (var withNoDisplay = RunningProgram.Sample(display: null, home))
            AssertRefuses(withNoDisplay, "already running");

        using var second = RunningProgram.Sample(display, home);
        var box = "";
        Eventually.Passes(() => box = Assert.Single(display.Windows("Tarnwick"), id => id != first.Window.Id));
        var message = new ProgramWindow(display, box);

        // The box holds its words, in black, and the program waits for the player to have read them.
        Assert.Contains(message.Capture().Pixels.Chunk(4), pixel => pixel[0] + pixel[1] + pixel[2] < 100);
        Assert.False(second.HasExited);

        message.Press("Return");

        AssertRefuses(second, "already running");
    }

    [Fact]
    public void A_second_copy_on_a_folder_that_cannot_be_written_leaves_too()
    {
        var folder = Directory.CreateDirectory(home["Tarnwick"]).FullName;
        using var readOnly = new ReadOnlyFolder(folder);
        using var first = RunningProgram.SampleKeepingToPermissions(display, home);
        _ = first.Window;

        // With no display the refusal needs no box closed, and is told on the console alone.
        using var second = RunningProgram.SampleKeepingToPermissions(display: null, home);

        var (status, errors) = second.AwaitExit();
        Assert.Equal(1, status);
        Assert.Contains("already running", errors);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_crash_leaves_its_stack_in_the_log()
    {
        using var program = RunningProgram.Sample(display, home, "crash");

        AssertRefuses(program, "game.log");
        Assert.Matches(@"Broken on purpose\s+at .*BrokenRenderer\.Draw", program.Log);
    }

    [Fact]
    public void On_a_full_disk_the_game_starts_and_complains_on_the_console()
    {
        var folder = Directory.CreateDirectory(home["Tarnwick"]).FullName;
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

    private static void AssertRefuses(RunningProgram program, string reason)
    {
        var (status, errors) = program.AwaitExit();
        Assert.Equal(1, status);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
