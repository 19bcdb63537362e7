namespace Vantor;

/// <summary>The way to remote parameters and tracking. The framework ships none.</summary>
[ServiceTypeKey(ServiceTypeKeys.Plugins, "Vantor.TestPlugins.TestPluginsService")]
[ServiceInitializationConfiguration]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    IPluginsConfig Config { get; }

    IPluginsTracking Tracking { get; }

    IPluginsSystem? System => null;
}
