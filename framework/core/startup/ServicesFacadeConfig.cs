namespace Vantor;

/// <summary>The node that steers start-up.</summary>
public sealed class ServicesFacadeConfig : ConfigNode
{
    public const string ConfigKey = "servicesFacade";
    public const string CoreServicesConfigPath = ConfigKey + "/servicesConfig";

    public bool initializeCoreAutomatically = true;
    public string remoteConfigHandlerTypeName = "Vantor.Initialization.PluginsRemoteConfigHandler";

    /// <summary>Holds the services back until the remote-configuration handler has answered.</summary>
    public bool waitForRemoteConfig;

    /// <summary>A scene that is shown for as long as start-up lasts.</summary>
    public string coreInitScenePath = "";

    public ServicesConfig servicesConfig = new();

    /// <summary>Full names of the service classes whose failure does not end start-up.</summary>
    public List<string> ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;

    /// <summary>
    /// Class names by service. Discovery reads the tree itself, so any of <see cref="ServiceTypeKeys"/> works.
    /// </summary>
    public sealed class ServicesConfig
    {
        public string assetsServiceType = "";
        public string advertsServiceType = "";
        public string audioServiceType = "";
        public string dataServiceType = "";
        public string localizationServiceType = "";
        public string loggerConfiguratorServiceType = "";
        public string pluginsServiceType = "";
        public string stateServiceType = "";
        public string storeServiceType = "";
        public string dateTimeServiceType = "";
    }
}
