namespace Kessa;

/// <summary>One line of the engine's log.</summary>
/// <param name="Context">The object that the line is about.</param>
public readonly record struct LogEntry(
    LogLevel Level, string Message, Exception? Exception = null, EngineObject? Context = null);
