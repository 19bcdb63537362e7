using Vantor.FilteredLogger.Output;

namespace Vantor.FilteredLogger;

/// <summary>Sends every message to one output, by default the engine's log.</summary>
public class DefaultOutputConfig : ILoggerOutputConfig
{
    public List<CategoryConfig>? Categories => null;

    public Severity TypeFilter => CategoryConfig.EverySeverity;

    public Type? OutputProviderType { get; set; } = typeof(KessaOutput);
}
