using Vantor.Utility;

namespace Vantor.Initialization;

/// <summary>
/// The container behind <see cref="Core"/>: it starts the services one at a time and stops them in reverse.
/// </summary>
internal sealed class CoreInitializer
{
    private readonly Dictionary<Type, ICoreService> published = [];
    private List<CoreServiceInitializer> services = [];
    private Config? config;
    private ServicesFacadeConfig? servicesFacadeConfig;
    private bool isConfigStale;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    /// <summary>Loaded on first use. After a stop it stays readable until the next start loads a new one.</summary>
    public Config Config => config ??= ConfigTools.LoadConfig();

    public ServicesFacadeConfig ServicesFacadeConfig => servicesFacadeConfig ??=
        Config.GetDeserializedPropertyTree<ServicesFacadeConfig>(ServicesFacadeConfig.ConfigKey);

    public IRemoteConfigHandler? RemoteConfigHandler { get; private set; }

    /// <summary>The service whose identifying type is exactly <typeparamref name="T"/>.</summary>
    public T? GetPublished<T>() where T : class => published.GetValueOrDefault(typeof(T)) as T;

    public T? GetService<T>() where T : class
    {
        foreach (var service in services)
        {
            if (service.ServiceInstance is T match)
                return match;
        }

        return null;
    }

    public void InitializeLocalConfig()
    {
        if (isConfigStale)
            (config, servicesFacadeConfig, isConfigStale) = (null, null, false);
        _ = Config;
    }

    /// <summary>While the services run or are starting it only warns, and never calls back.</summary>
    public void Initialize(Action<bool> callback)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization "
                  + "process fails or until it's deinitialized.");
            return;
        }

        IsInitializing = true;
        RemoteConfigHandler = NamedTypes.Create<IRemoteConfigHandler>(ServicesFacadeConfig.remoteConfigHandlerTypeName);
        if (RemoteConfigHandler is not null && ServicesFacadeConfig.waitForRemoteConfig)
        {
            RemoteConfigHandler.Initialize(() => StartServices(callback));
            return;
        }

        RemoteConfigHandler?.Initialize(null);
        StartServices(callback);
    }

    /// <summary>Also stops what a failed start left running, so that the next start is a fresh one.</summary>
    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        var hasStarted = IsInitialized || (services.Count > 0 && !IsInitializing);
        if (!hasStarted || IsDeinitializing)
        {
            Log.Warning(IsDeinitializing
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is "
                  + "finished."
                : "Cannot start deinitialization process until Core is initialized.");
            callback();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", typeof(Core));
        StopFrom(services.Count - 1, () =>
        {
            if (clearServiceInstances)
                published.Clear();
            services = [];
            RemoteConfigHandler = null;
            isConfigStale = true;
            IsInitialized = IsDeinitializing = false;
            callback();
        });
    }

    private void StartServices(Action<bool> callback)
    {
        if (!CreateServices())
        {
            callback(false);
            return;
        }

        StartFrom(0, succeeded =>
        {
            Log.InfoFormat("'{0}' initialization finished with {1}.", nameof(Core), succeeded ? "success" : "failure");
            IsInitializing = false;
            IsInitialized = succeeded;
            callback(succeeded);
        });
        if (!ConfigTools.IsConfigFileUnchanged)
            GetPublished<IPluginsService>()?.Tracking.TrackEvent("core_config_hash_mismatch");
    }

    /// <summary>Makes and publishes every instance. When it fails or throws, the start is over.</summary>
    private bool CreateServices()
    {
        var created = false;
        try
        {
            Exceptions.Initialize(Config.GetPropertyTree("diagnostics"));
            published.Clear();
            var sorted = new ServiceOrder(ServiceDiscovery.Discover(Config)).Sort();
            services = sorted ?? [];
            foreach (var service in services)
                published[service.ServiceIdentifyingType] = service.CreateServiceInstance();
            created = sorted is not null;
            return created;
        }
        finally
        {
            IsInitializing = created;
        }
    }

    private void StartFrom(int index, Action<bool> finish)
    {
        if (index == services.Count)
        {
            finish(true);
            return;
        }

        var service = services[index];
        service.InitializeService(succeeded =>
        {
            Log.InfoFormat("Initialize service of type '{0}'", service.ServiceType);
            if (succeeded || ToleratesFailureOf(service))
            {
                StartFrom(index + 1, finish);
                return;
            }

            Log.ErrorFormat(
                "Core initialization failed. Service that failed to initialize is '{0}'", service.ServiceType);
            finish(false);
        });
    }

    private bool ToleratesFailureOf(CoreServiceInitializer service) =>
        !service.FailCoreInitializationOnServiceInitializationFail
        || ServicesFacadeConfig.ignoredInitializationFailureTypes.Contains(service.ServiceType.FullName!);

    private void StopFrom(int index, Action finish)
    {
        if (index >= 0)
        {
            Log.InfoFormat("Deinitialize service of type '{0}'", services[index].ServiceType);
            services[index].DeinitializeService(() => StopFrom(index - 1, finish));
        }
        else if (RemoteConfigHandler is not null)
        {
            RemoteConfigHandler.Deinitialize(finish);
        }
        else
        {
            finish();
        }
    }
}
