namespace Tarnwick.Desktop;

/// <summary>Runs an application as this process, from taking the player's folder to the exit status.</summary>
public static class Launcher
{
    /// <param name="configure">Adds the application's content and types to the desktop's setup.</param>
    /// <returns>The exit status.</returns>
    public static int Run(Func<ApplicationSetup, ApplicationSetup> configure)
    {
        using var signals = new QuitSignals();
        var folders = PlayerFolders.Locate();
        using var folderLock = FolderLock.TryTake(folders.Data);
        if (folderLock is null)
            return Refuse("Tarnwick is already running.");

        using var log = new GameLog(folders.Data);
        EngineLog.Logged += log.Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
        try
        {
            using var host = new DesktopHost(folders, configure);
            while (!signals.Received && !host.IsClosed)
                host.Step();
            host.Engine.Quit();
            return 0;
        }
        catch (DisplayException exception)
        {
            log.Write(new LogEntry(LogLevel.Error, exception.Message));
            return Refuse(exception.Message);
        }
        catch (Exception exception)
        {
            log.WriteCrash(exception);
            return Refuse($"Tarnwick has crashed; the details are in {log.Path}");
        }
    }

    /// <summary>
    /// Says why the game cannot go on, on the console and in a box, and waits for the player to close the box. A player
    /// who started the game from an icon has no console to read, and on Windows a program with windows never has one.
    /// </summary>
    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        SystemMessage.Show(reason);
        return 1;
    }
}
