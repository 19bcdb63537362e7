namespace Vantor;

/// <summary>What a service says when it is started or stopped out of turn.</summary>
internal static class ServiceWarnings
{
    public static void AlreadyInitialized(ICoreService service) => Log.WarningFormat(
        "Cannot initialize service of type '{0}'. It's already initialized.", service.GetType());

    public static void NotInitialized(ICoreService service) => Log.WarningFormat(
        "Cannot deinitialize service of type '{0}'. It is not initialized.", service.GetType());
}
