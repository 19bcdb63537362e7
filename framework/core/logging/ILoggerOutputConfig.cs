namespace Vantor.FilteredLogger;

/// <summary>Names an output of the log and the messages it wants.</summary>
public interface ILoggerOutputConfig
{
    List<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    /// <summary>The <see cref="ILoggerOutput"/> class to create.</summary>
    Type? OutputProviderType { get; }
}
