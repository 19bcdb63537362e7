namespace Kessa;

/// <summary>The engine's console. It keeps nothing: the host decides where the entries go.</summary>
public static class EngineLog
{
    static EngineLog() => StaticState.OnReset(() => Logged = null);

    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string message, EngineObject? context = null) =>
        Logged?.Invoke(new(LogLevel.Info, message, Context: context));

    public static void Warning(string message, EngineObject? context = null) =>
        Logged?.Invoke(new(LogLevel.Warning, message, Context: context));

    public static void Error(string message, EngineObject? context = null) =>
        Logged?.Invoke(new(LogLevel.Error, message, Context: context));

    public static void Exception(Exception exception) =>
        Logged?.Invoke(new(LogLevel.Exception, exception.ToString(), exception));
}
