namespace Vantor.FilteredLogger.Output;

/// <summary>Writes to the standard output of the process.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, EngineObject? context)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message);
    }
}
