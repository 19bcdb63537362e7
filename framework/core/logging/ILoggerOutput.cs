namespace Vantor.FilteredLogger;

/// <summary>Writes the messages that passed a filter somewhere.</summary>
public interface ILoggerOutput
{
    void Log(object? message, uint priority, Severity severity, EngineObject? context);

    void Log(object? message, uint priority, Severity severity) => Log(message, priority, severity, null);
}
