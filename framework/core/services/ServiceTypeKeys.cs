namespace Vantor;

/// <summary>The configuration paths that name the classes of the framework's services.</summary>
public static class ServiceTypeKeys
{
    public const string Activity = Root + "activityModuleType";
    public const string DateTime = Root + "dateTimeServiceType";
    public const string Store = Root + "storeServiceType";
    public const string States = Root + "stateServiceType";
    public const string Plugins = Root + "pluginsServiceType";
    public const string UI = Root + "uiModuleType";
    public const string PulsorHost = Root + "pulsorHostServiceType";
    public const string LoggerConfigurator = Root + "loggerConfiguratorServiceType";
    public const string Localization = Root + "localizationServiceType";
    public const string Input = Root + "inputServiceType";
    public const string Data = Root + "dataServiceType";
    public const string Audio = Root + "audioServiceType";
    public const string Assets = Root + "assetsServiceType";
    public const string Adverts = Root + "advertsServiceType";

    private const string Root = ServicesFacadeConfig.CoreServicesConfigPath + "/";

    private static readonly string[] discoveryOrder =
    [
        Activity, DateTime, Store, States, Plugins, UI, PulsorHost, LoggerConfigurator, Localization, Input, Data,
        Audio, Assets, Adverts,
    ];

    /// <summary>
    /// A key's place in discovery, which keeps the start order independent of how the code is compiled.
    /// </summary>
    internal static int RankOf(string key) =>
        Array.IndexOf(discoveryOrder, key) is >= 0 and var rank ? rank : discoveryOrder.Length;
}
