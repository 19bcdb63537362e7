namespace Vantor.FilteredLogger;

/// <summary>Lets the event of a UI control write to the log.</summary>
public static class LogEvents
{
    public static void Info(string message) => Log.Info(message);

    public static void Warning(string message) => Log.Warning(message);

    public static void Error(string message) => Log.Error(message);
}
