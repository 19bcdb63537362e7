using System.Reflection;
using Vantor.Utility;

namespace Vantor.Initialization;

/// <summary>
/// One discovered service: its class, what it declares, and the starting and stopping of its instance.
/// </summary>
/// <param name="serviceIdentifyingType">The type under which <see cref="Core"/> publishes it.</param>
internal sealed class CoreServiceInitializer(Type serviceType, Type serviceIdentifyingType)
{
    private Action<bool>? initializeCallback;
    private Action? deinitializeCallback;
    private bool isStartAttempted;

    public Type ServiceType => serviceType;

    public Type ServiceIdentifyingType => serviceIdentifyingType;

    public ICoreService? ServiceInstance { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    /// <summary>Type names; null when the service does not say, which is not the same as requiring nothing.</summary>
    public IReadOnlyList<string>? RequiredServices => Declared<RequiredServicesAttribute>()?.RequiredServicesTypeNames;

    /// <summary>Type names; null when the service does not say.</summary>
    public IReadOnlyList<string>? InitializeAfterServices =>
        Declared<InitializeAfterServicesAttribute>()?.ServicesTypeNames;

    public bool FailCoreInitializationOnServiceInitializationFail =>
        Declared<ServiceInitializationConfigurationAttribute>()?.FailCoreInitializationOnServiceInitializationFail
        ?? false;

    /// <summary>Whether a dependency on the named type means this service.</summary>
    public bool Matches(string typeName)
    {
        if (ReflectionUtility.GetTypeIncludingFormerNames(typeName) is not { } type)
            return false;
        if (type == serviceType || type == serviceIdentifyingType)
            return true;
        return (type.IsAssignableTo(serviceIdentifyingType) || type.IsAssignableFrom(serviceIdentifyingType))
            && type.IsDefined(typeof(ObsoleteAttribute), inherit: false);
    }

    public ICoreService CreateServiceInstance()
    {
        // The name may have come with a patch: no other kind of class is ever constructed.
        if (!serviceType.IsAssignableTo(typeof(ICoreService)))
            throw new InvalidCastException($"'{serviceType}' is not a service.");
        var instance = (ICoreService)ReflectionUtility.CreateInstance(serviceType)!;
        if (!serviceIdentifyingType.IsInstanceOfType(instance))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{instance}' is not an implementation of '{serviceIdentifyingType}'. "
                + "Invalid 'Services Facade Config'."));
        }

        if (instance is IAsyncCoreService asyncService)
        {
            asyncService.InitializationSucceeded += () => OnInitialized(true);
            asyncService.InitializationFailed += () => OnInitialized(false);
            asyncService.Deinitialized += OnDeinitialized;
        }

        return ServiceInstance = instance;
    }

    public void InitializeService(Action<bool> callback)
    {
        if (IsServiceInitialized || ServiceInstance is not { } service)
        {
            callback(IsServiceInitialized);
            return;
        }

        initializeCallback = callback;
        isStartAttempted = true;
        var isAsync = service is IAsyncCoreService;
        Log.InfoFormat(
            isAsync ? "Will initialize service async: {0}" : "Will initialize service synch: {0}", serviceType.Name);
        try
        {
            service.Initialize();
        }
        catch (Exception error) when (initializeCallback is not null)
        {
            // A service that has already answered may have started the next one, whose faults are not its own.
            Log.Error(error);
            OnInitialized(false);
            return;
        }

        if (!isAsync)
            OnInitialized(service.IsInitialized);
    }

    /// <summary>A service that was never asked to start, because an earlier one failed, is not asked to stop.</summary>
    public void DeinitializeService(Action callback)
    {
        if (!isStartAttempted)
        {
            callback();
            return;
        }

        isStartAttempted = false;
        deinitializeCallback = callback;
        ServiceInstance?.Deinitialize();
        if (ServiceInstance is not IAsyncCoreService)
            OnDeinitialized();
    }

    public override string ToString() => $"{serviceType} - {GetType().Name}";

    private T? Declared<T>() where T : Attribute =>
        serviceType.GetCustomAttribute<T>(inherit: false)
        ?? serviceIdentifyingType.GetCustomAttribute<T>(inherit: false);

    private void OnInitialized(bool succeeded)
    {
        IsServiceInitialized = succeeded;
        (var callback, initializeCallback) = (initializeCallback, null);
        callback?.Invoke(succeeded);
    }

    private void OnDeinitialized()
    {
        IsServiceInitialized = false;
        (var callback, deinitializeCallback) = (deinitializeCallback, null);
        callback?.Invoke();
    }
}
