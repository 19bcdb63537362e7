using System.Diagnostics;

namespace Tarnwick.Desktop.Tests;

/// <summary>
/// The game published for 64-bit Windows as a player gets it, and a Wine of its own, with a fresh Windows user and a
/// display, to run it in.
/// </summary>
public sealed class WindowsBuild : IDisposable
{
    private readonly TempFolder folder = new();

    public WindowsBuild()
    {
        var repository = RepositoryFolder();
        Program = Path.Combine(folder["build"], "Tarnwick.Desktop.exe");
        Environment = new()
        {
            ["WINEPREFIX"] = folder["wine"],

            // Wine's desktop, which the programs' windows belong to, is on the display it first started on.
            ["DISPLAY"] = Display.Name,
            ["WINEDEBUG"] = "-all",

            // Wine cannot map memory as the runtime wants it by default; Windows can.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };

        try
        {
            // Intermediate files of its own keep the build of the tests, which is for this system, as it is.
            var intermediate = Path.Combine(repository, "artifacts", "windows");
            Run("dotnet", repository, inWine: false, mustSucceed: true, "publish", "desktop", "-c", "Release",
                "-r", "win-x64", "--self-contained", "--artifacts-path", intermediate, "-o", folder["build"]);

            // Wine's first start makes its Windows; the game's first start then takes no longer than any other.
            Run("wineboot", folder.Path, inWine: true, mustSucceed: true, "--init");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();

    /// <summary>The program, as Wine is given it.</summary>
    public string Program { get; }

    /// <summary>What every process needs to run in this Wine.</summary>
    public Dictionary<string, string> Environment { get; }

    /// <summary>The player's folder, under the Windows user's local application data.</summary>
    public string DataFolder => Path.Combine(
        folder["wine"], "drive_c", "users", System.Environment.UserName, "AppData", "Local", "Tarnwick");

    /// <summary>Where a Windows program finds a file of this system.</summary>
    public static string PathInWine(string path) => "Z:" + path.Replace('/', '\\');

    public void Dispose()
    {
        // Wine's server and its services would outlive the test.
        Run("wineserver", folder.Path, inWine: true, mustSucceed: false, "--kill");
        Display.Dispose();
        folder.Dispose();
    }

    private void Run(string program, string workingFolder, bool inWine, bool mustSucceed, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in inWine ? Environment : [])
            command.Environment[name] = value;

        using var process = Start(command);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode == 0 || !mustSucceed)
            return;

        // Wine's services, which may hold on to the output, do not end with the command.
        System.Threading.Tasks.Task.WaitAll([output, errors], TimeSpan.FromSeconds(5));
        var said = new[] { output, errors }.Where(text => text.IsCompleted).Select(text => text.Result);
        Assert.Fail($"{program} failed: {string.Concat(said)}");
    }

    private static Process Start(ProcessStartInfo command)
    {
        try
        {
            return Process.Start(command)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException(
                $"{command.FileName} is missing: scripts/install-packages installs it.");
        }
    }

    private static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tarnwick.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside their repository.");
        return folder.FullName;
    }
}
