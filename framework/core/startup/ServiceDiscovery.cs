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
        var configuredName = ClassNameAt(config, key.TypeKey);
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

    /// <summary>
    /// The text at the path. A missing one is added empty, so that a later patch can fill it; a value or node in the
    /// way is a fault of the configuration, which is logged as the typed read of the node would, and gives none.
    /// </summary>
    private static string? ClassNameAt(PropertyTree config, string path)
    {
        if (config.GetProperty(path) is { } name)
            return name.Value;
        if (EntryInTheWay(config, path) is not { } inTheWay)
            return config.GetProperty(path, "")?.Value;

        Log.WarningFormat(
            "The class of the service at '{0}' cannot be read: '{1}' is in the way. The default class is used.",
            path,
            inTheWay);
        return null;
    }

    /// <summary>The path of a value where the path needs a node, or of a node where it ends.</summary>
    private static string? EntryInTheWay(PropertyTree tree, string path)
    {
        for (var walked = 0; ;)
        {
            var separator = path.IndexOf(PropertyTree.ConfigTreeSeparatorChar, walked);
            var key = path[walked..(separator < 0 ? path.Length : separator)];
            if (separator < 0)
                return tree.PropertyTrees.ContainsKey(key) ? path : null;
            if (tree.Properties.ContainsKey(key))
                return path[..separator];
            if (!tree.PropertyTrees.TryGetValue(key, out var child))
                return null;
            (tree, walked) = (child, separator + 1);
        }
    }
}
