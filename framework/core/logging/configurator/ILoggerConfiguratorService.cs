using Vantor.FilteredLogger;

namespace Vantor.Logging;

/// <summary>Makes the log follow the configuration.</summary>
[ServiceTypeKey(ServiceTypeKeys.LoggerConfigurator, "Vantor.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : IAsyncCoreService
{
    /// <summary>Null until the service has started.</summary>
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}
