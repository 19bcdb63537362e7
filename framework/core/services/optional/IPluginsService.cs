namespace Vantor;

/// <summary>The way to remote parameters and tracking. The framework ships none.</summary>
[ServiceTypeKey(ServiceTypeKeys.Plugins, "Vantor.TestPlugins.TestPluginsService")]
[ServiceInitializationConfiguration]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    IPluginsConfig Config { get; }

    IPluginsTracking Tracking { get; }
}

/// <summary>The remote parameters of a plugins service.</summary>
public interface IPluginsConfig
{
    string GetParameter(string key, string defaultValue);
}

/// <summary>The event tracking of a plugins service.</summary>
public interface IPluginsTracking
{
    void TrackEvent(string eventName);
}
