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

/// <summary>What the native side of a plugins service asks of the application.</summary>
public interface IPluginsSystem
{
    event Action? DisableAllTouches;

    event Action? EnableAllTouches;
}
