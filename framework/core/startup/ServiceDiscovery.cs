using System.Reflection;
using Vantor.Utility;

namespace Vantor.Initialization;

/// <summary>Finds the services among the application's types and chooses a class for each keyed interface.</summary>
internal static class ServiceDiscovery
{
    /// <summary>The plain services in program order, then the keyed ones that have a class.</summary>
    public static List<CoreServiceInitializer> Discover(Config config)
    {
        var serviceTypes = Application.Types.Where(type => type.IsAssignableTo(typeof(ICoreService))).ToList();
        var keyedTypes = serviceTypes
            .Where(IsKeyed)
            .OrderBy(type => ServiceTypeKeys.RankOf(KeyOf(type).TypeKey))
            .ToList();

        var services = serviceTypes
            .Where(type => !type.IsAbstract && !keyedTypes.Exists(type.IsAssignableTo))
            .Select(type => new CoreServiceInitializer(type, IdentityOf(type)))
            .ToList();
        foreach (var keyedType in keyedTypes)
        {
            if (ChooseClass(KeyOf(keyedType), config) is { } serviceType)
                services.Add(new CoreServiceInitializer(serviceType, keyedType));
        }

        return services;
    }

    public static bool IsKeyed(Type type) => type.IsDefined(typeof(ServiceTypeKeyAttribute), inherit: false);

    private static ServiceTypeKeyAttribute KeyOf(Type type) =>
        type.GetCustomAttribute<ServiceTypeKeyAttribute>(inherit: false)!;

    private static Type IdentityOf(Type type) =>
        Array.Find(type.GetInterfaces(), each => each.IsDefined(typeof(ServiceIdentifyingTypeAttribute), false))
        ?? type;

    private static Type? ChooseClass(ServiceTypeKeyAttribute key, Config config)
    {
        var configuredName = config.GetProperty(key.TypeKey, "")?.Value;
        if (string.IsNullOrEmpty(configuredName))
            return ReflectionUtility.GetTypeIncludingFormerNames(key.DefaultType);

        var configured = ReflectionUtility.GetTypeIncludingFormerNames(configuredName);
        if (configured is null)
        {
            Log.ErrorFormat(
                "The reflected type {0} was not found in Assembly. This might have happened because of namespace "
                + "change. Please verify your 'Services Facade Config'",
                configuredName);
        }

        return configured;
    }
}
