using Vantor.Input;
using Vantor.Logging;

namespace Vantor;

// Each module adds its service's property in its own folder. A property is null while its service is absent or has
// been cleared; code that cannot go on without the service asks Require.
public static partial class Core
{
    public static IPulsorHostService? PulsorHost => initializer.GetPublished<IPulsorHostService>();

    public static IInputService? Input => initializer.GetPublished<IInputService>();

    public static ILoggerConfiguratorService? LoggerConfigurator =>
        initializer.GetPublished<ILoggerConfiguratorService>();

    /// <summary>Null unless the application brings such a service.</summary>
    public static IPluginsService? Plugins => initializer.GetPublished<IPluginsService>();

    /// <inheritdoc cref="Plugins"/>
    public static IAssetsService? Assets => initializer.GetPublished<IAssetsService>();

    /// <inheritdoc cref="Plugins"/>
    public static IAdvertsService? Adverts => initializer.GetPublished<IAdvertsService>();

    public static IRemoteConfigHandler? RemoteConfigHandler => initializer.RemoteConfigHandler;

    /// <summary>Whether there is a service, started or not, that <typeparamref name="T"/> identifies.</summary>
    public static bool Has<T>() where T : class => initializer.GetPublished<T>() is not null;

    /// <summary>
    /// The first service, in start order, that is a <typeparamref name="T"/>; null when there is none.
    /// </summary>
    public static T? GetService<T>() where T : class => initializer.GetService<T>();

    /// <summary>The service that a caller cannot do without.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static T Require<T>() where T : class => initializer.GetPublished<T>() ?? GetService<T>()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} service.");
}
