namespace Kessa;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the engine's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine's console. It keeps nothing: the host decides where the entries go.</summary>
public static class EngineLog
{
    static EngineLog() => StaticState.OnReset(() => Logged = null);

    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Logged?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Logged?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Logged?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Logged?.Invoke(new(LogLevel.Exception, exception.ToString(), exception));
}
