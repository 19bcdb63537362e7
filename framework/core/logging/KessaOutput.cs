/*
 * Writes the message text to the engine's log, through the call that fits its severity.
 */
namespace Vantor.FilteredLogger.Output;

/// <summary>Writes to the engine's log.</summary>
public sealed class KessaOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, EngineObject? context)
    {
        var text = message?.ToString() ?? "null";
        // Only a context that still exists is handed on.
        if (!context.Exists())
            context = null;

        // A value that is none of these three, combined flags included, writes nothing.
        switch (severity)
        {
            case Severity.Info:
                EngineLog.Info(text, context);
                break;
            case Severity.Warning:
                EngineLog.Warning(text, context);
                break;
            case Severity.Error:
                EngineLog.Error(text, context);
                break;
        }
    }
}
