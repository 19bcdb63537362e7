using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Tarnwick.Desktop.Tests;

/// <summary>The game or the sample application as a process of its own, with its files in a temporary folder.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly Process process;

    private RunningProgram(VirtualDisplay? display, string dataFolder, ProcessStartInfo command)
    {
        this.display = display;
        DataFolder = dataFolder;
        command.RedirectStandardError = true;
        command.Environment["DISPLAY"] = display?.Name;
        command.Environment["WAYLAND_DISPLAY"] = null;

        // In some regions the game would first wait at the consent notice.
        command.Environment["LC_ALL"] = "en_US.UTF-8";
        process = Process.Start(command)!;
    }

    public string DataFolder { get; }

    /// <summary>The contents of game.log so far.</summary>
    public string Log =>
        Path.Combine(DataFolder, "game.log") is var path && new FileInfo(path) is { Exists: true, LinkTarget: null } ? File.ReadAllText(path) : "";

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    public ProgramWindow Window => field ??= new ProgramWindow(display!, process.Id);

    /// <param name="environment">Variables to set for it besides those of every test.</param>
    public static RunningProgram Game(
        VirtualDisplay? display, TempFolder home, IReadOnlyDictionary<string, string>? environment = null) =>
        OfAssembly(typeof(Launcher).Assembly, display, home, [], environment: environment);

    public static RunningProgram Sample(VirtualDisplay? display, TempFolder home, params string[] arguments) =>
        OfAssembly(typeof(SampleApplication).Assembly, display, home, arguments);

    /// <summary>The sample application, bound by the permissions of files and folders even when run by root.</summary>
    public static RunningProgram SampleKeepingToPermissions(VirtualDisplay? display, TempFolder home) =>
        OfAssembly(typeof(SampleApplication).Assembly, display, home, [], keepsToPermissions: true);

    /// <summary>The sample application on a screen that scales what it shows.</summary>
    public static RunningProgram OnScaledScreen(VirtualDisplay display, TempFolder home, float scale) =>
        OfAssembly(typeof(SampleApplication).Assembly, display, home, [], scale);

    /// <summary>The game's Windows build, in Wine.</summary>
    /// <param name="sound">A file that gets what it plays, as stereo of 32-bit floating point; silent unless given.</param>
    public static RunningProgram UnderWine(WindowsBuild build, string? sound = null)
    {
        var command = new ProcessStartInfo("wine", [build.Program]);
        foreach (var (name, value) in build.Environment)
            command.Environment[name] = value;
        command.Environment["SDL_AUDIO_DRIVER"] = sound is null ? "dummy" : "disk";
        command.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound is null ? null : WindowsBuild.PathInWine(sound);
        return new(build.Display, build.DataFolder, command);
    }

    private static RunningProgram OfAssembly(
        Assembly program,
        VirtualDisplay? display,
        TempFolder home,
        string[] arguments,
        float screenScale = 1,
        bool keepsToPermissions = false,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        // A process that was started in the background would otherwise pass on its deafness to interrupts.
        string[] run = ["env", "--default-signal", "dotnet", program.Location, .. arguments];

        // Root writes wherever it likes, unless it gives up that capability.
        if (keepsToPermissions && Environment.IsPrivilegedProcess)
            run = ["setpriv", "--bounding-set", "-dac_override", .. run];
        var command = new ProcessStartInfo(run[0], run[1..]);
        command.Environment["XDG_DATA_HOME"] = home.Path;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // How a high-density screen looks to the window system; one for an ordinary screen.
        command.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = screenScale.ToString(CultureInfo.InvariantCulture);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            command.Environment[name] = value;
        return new(display, home["Tarnwick"], command);
    }

    /// <summary>Sends SIGKILL at once, with no shell in between to delay it.</summary>
    public void Kill() => process.Kill();

    public void AwaitLog(string text) => Eventually.Passes(() => Assert.Contains(text, Log));

    /// <inheritdoc cref="ProcessSignals.Signal"/>
    public void Signal(string name) => process.Signal(name);

    /// <returns>The exit status, and what it printed as errors.</returns>
    public (int Status, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Eventually.Patience), $"It is still running. Its log: {Log}");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
