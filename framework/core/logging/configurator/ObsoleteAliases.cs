using Vantor.Logging;

namespace Vantor.FilteredLoggerConfigurator;

/// <summary>The former name of <see cref="LoggerConfiguratorConfigNode"/>.</summary>
[Obsolete("Use LoggerConfiguratorConfigNode.")]
public sealed class LoggerOutputConfig : LoggerConfiguratorConfigNode;

/// <summary>The former name of <see cref="ILoggerConfiguratorService"/>.</summary>
[Obsolete("Use ILoggerConfiguratorService.")]
public interface ILoggerConfiguratorModule : ILoggerConfiguratorService;
