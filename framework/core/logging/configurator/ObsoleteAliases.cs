using Vantor.Logging;

namespace Vantor.FilteredLoggerConfigurator;

[Obsolete("Use LoggerConfiguratorConfigNode.")]
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;

[Obsolete("Use ILoggerConfiguratorService.")]
public interface ILoggerConfiguratorModule : ILoggerConfiguratorService;
