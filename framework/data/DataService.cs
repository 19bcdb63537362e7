/*
 * Runs the life of the data service: it loads the configuration, creates a controller for each
 * configured container and takes the controllers down again. All controllers share one property
 * registry and report back through events, which the service passes on by container key.
 * Initialize must set up the registry and the profiles before the controllers, and the internal
 * container before the rest, because the current profile is read from it. Deinitialize can save
 * everything first and stops the controllers once that save has answered.
 */
using Vantor.Data.Configuration;
using Vantor.Logging;
using Vantor.Utility;

namespace Vantor.Data;

/// <inheritdoc cref="IDataService"/>
[RequiredServices(typeof(IPulsorHostService))]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Vantor.Data.Data")]
public sealed partial class DataService : AsyncCoreService, IDataService
{
    private readonly Properties properties = new();
    /// <summary>
    /// Ordered, so loops over the controllers follow their creation, with the internal container in
    /// front when one is configured.
    /// </summary>
    private readonly OrderedDictionary<string, DataContainerController> dataContainerControllers = [];
    /// <summary>
    /// Null until Initialize has run, which is why the container keys below can be null.
    /// </summary>
    private DataConfigNode? dataConfigNode;

    public event Action<string>? ContainerInitializationSucceeded;

    public event Action<string>? ContainerInitializationFailed;

    public event Action<string>? DataFormatError;

    public string? DefaultContainerKey => dataConfigNode?.defaultDataContainerKey;

    public string? DefaultLocalContainerKey => dataConfigNode?.defaultLocalDataContainerKey;

    public string? DefaultCloudContainerKey => dataConfigNode?.defaultCloudDataContainerKey;

    public string? InternalContainerKey => dataConfigNode?.internalDataContainer?.key;

    /// <summary>Every property the service holds, stored and temporary.</summary>
    internal IEnumerable<PropertyData> Records => properties.PropertyData;

    private IEnumerable<DataContainerController> Controllers => dataContainerControllers.Values;

    public bool IsContainerInitialized(string? containerKey) => Find(containerKey) is { IsInitialized: true };

    public bool IsContainerInitializing(string? containerKey) => Find(containerKey) is { IsInitializing: true };

    /// <summary>
    /// False for an unknown container as well as for one that runs on the fallback.
    /// </summary>
    public bool IsContainerAvailable(string? containerKey) => Find(containerKey) is { IsFallbackProvider: false };

    /// <summary>
    /// The persistence name is taken as a container key.
    /// </summary>
    public bool IsPersistanceSupported(string? persistence) => IsContainerAvailable(persistence);

    /// <summary>
    /// An unknown container counts as correct, since just a controller marked as corrupted fails
    /// the pattern.
    /// </summary>
    public bool IsDataFormatCorrect(string? containerKey) => Find(containerKey) is not { IsDataCorrupted: true };

    /// <summary>
    /// Looks in the configuration, not among the controllers, so it says nothing about whether the
    /// container is running.
    /// </summary>
    public bool HasContainer(string? containerKey) => dataConfigNode.GetDataContainer(containerKey) is not null;

    public IDataProvider? GetDataProvider(string? dataContainerKey) => Find(dataContainerKey)?.DataProvider;

    public void InitializeDataContainer(string? containerKey, Action<bool>? callback = null)
    {
        if (FindIdle(containerKey, "initialize", "Data module is not yet initialized.") is { } controller)
            controller.Initialize(callback);
        else
            callback?.Invoke(false);
    }

    public void DeinitializeDataContainer(string? containerKey, Action<bool>? callback = null)
    {
        var controller = FindIdle(containerKey, "deinitialize", "Data module is not initialized.");
        controller?.Deinitialize();
        // Stopping a container has no result of its own; true means that a controller was found
        // and told to stop.
        callback?.Invoke(controller is not null);
    }

    protected override void Initialize(Action<bool> onFinished)
    {
        dataConfigNode = Core.Config.GetDeserializedPropertyTree<DataConfigNode>(DataConfigNode.ConfigKey);
        // Done before the controllers exist, since AddController may start loading at once and
        // stored data can name types by their former names.
        RegisterFormerTypeNames();
        properties.PropertyCreated += OnPropertyCreated;
        properties.PropertyRemoved += OnPropertyRemoved;
        properties.DataConfigNode = dataConfigNode;
        // CurrentProfile, read further down, searches these profiles, so they have to be filled by
        // then.
        profiles.Initialize(dataConfigNode.profiles);
        dataConfigNode.UpdatedExternally += OnConfigUpdated;

        // The internal container goes first, since it knows the profile that the others load.
        var configurations = dataConfigNode.GetAllDataContainers();
        var internalConfiguration = dataConfigNode.internalDataContainer;
        // The internal container gets no profile, as the profile is not known until its data can
        // be read.
        if (internalConfiguration is not null)
            AddController(internalConfiguration, profileIdentifier: null);
        // The first read creates the identifier property in the internal container; an unset one
        // gives the first profile.
        var profileIdentifier = CurrentProfile?.UniqueIdentifier;
        // The internal configuration is skipped, since it already has its controller if it is in
        // this list.
        foreach (var configuration in configurations.Where(each => each != internalConfiguration))
            AddController(configuration, profileIdentifier);
        // Means that the controllers are set up, not that their containers have loaded. Those
        // results arrive through the ContainerInitialization events.
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        properties.PropertyCreated -= OnPropertyCreated;
        properties.PropertyRemoved -= OnPropertyRemoved;
        // Controllers must stay up until the save has answered, so stopping them waits in its
        // callback. The result is ignored: a failed save does not prevent the shutdown.
        if (dataConfigNode is { saveAllDataOnDeinitialization: true })
            SaveAll(_ => StopControllers());
        else
            StopControllers();

        void StopControllers()
        {
            foreach (var controller in Controllers)
            {
                controller.InitializationSucceeded -= OnContainerInitialized;
                controller.InitializationFailed -= OnContainerFailed;
                controller.DataConflict -= CollectConflict;
                controller.DataFormatError -= OnDataFormatError;
                // Comes after the handlers above are detached, so nothing it raises reaches them.
                controller.Deinitialize();
            }

            dataConfigNode?.UpdatedExternally -= OnConfigUpdated;
            // Called last, and on both paths, so the core does not go on while a save is still
            // running.
            onFinished();
        }
    }

    /// <summary>
    /// The null check is needed because a dictionary does not accept null as a key.
    /// </summary>
    private DataContainerController? Find(string? containerKey) =>
        containerKey is null ? null : dataContainerControllers.GetValueOrDefault(containerKey);

    /// <summary>The controller that may be started or stopped now; otherwise a warning and null.</summary>
    private DataContainerController? FindIdle(string? containerKey, string verb, string serviceNotReady)
    {
        // The service is checked first, then the key, then the controller's state. A container
        // that has finished initializing is returned too; just one in the middle of it is refused.
        var refusal = $"Cannot {verb} data container '{containerKey}'";
        if (!IsInitialized)
            Log.Warning($"{refusal}. {serviceNotReady}");
        else if (Find(containerKey) is not { } controller)
            Log.Warning($"{refusal}. Container with this key not found.");
        else if (controller.IsInitializing)
            Log.Warning($"{refusal} while it's being initialized.");
        else
            return controller;
        return null;
    }

    private void RegisterFormerTypeNames()
    {
        // No configuration or no list means nothing to register. A type that cannot be found is
        // logged, and the remaining definitions are still handled.
        foreach (var definition in dataConfigNode?.formerTypeNameDefinitions ?? [])
        {
            if (ReflectionUtility.GetTypeIncludingFormerNames(definition.typeName) is { } type)
            {
                ReflectionUtility.AddFormerTypeName(type, definition.formerTypeName);
                continue;
            }

            Log.WarningFormat(
                "Data Service unable to load type '{0}' from former type name definition. Check 'Data Config Node'.",
                definition.typeName);
        }
    }

    private void AddController(DataContainerConfiguration configuration, string? profileIdentifier)
    {
        // The delegate lets a controller ask for an immediate save of moved properties, which
        // needs the other controllers too.
        var controller = new DataContainerController(
            configuration, properties, profileIdentifier, () => SaveMovedProperties(isImmediate: true, null));
        // Registering and subscribing come before Initialize, which may finish or report a
        // conflict before it returns; the handlers would miss that, and Find would not know the
        // container.
        dataContainerControllers[controller.Key] = controller;
        controller.InitializationSucceeded += OnContainerInitialized;
        controller.InitializationFailed += OnContainerFailed;
        // Must be matched by a DataConflictChecked for every raise. A check that did not report
        // its end would keep the semaphore locked and hold back the conflicts of all containers.
        controller.WillCheckDataConflict += dataConflictCheck.Raise;
        controller.DataConflictChecked += OnDataConflictChecked;
        controller.DataConflict += CollectConflict;
        controller.DataFormatError += OnDataFormatError;
        try
        {
            // Other containers wait for a call to InitializeDataContainer.
            if (configuration.initializeAutomatically)
                controller.Initialize(null);
        }
        catch (Exception exception)
        {
            // One misconfigured container does not end start-up.
            Log.Error(exception);
        }
    }

    /// <summary>
    /// Subscribers get the key, not the controller.
    /// </summary>
    private void OnContainerInitialized(DataContainerController controller) =>
        ContainerInitializationSucceeded?.Invoke(controller.Key);

    private void OnContainerFailed(DataContainerController controller) =>
        ContainerInitializationFailed?.Invoke(controller.Key);

    private void OnDataFormatError(string containerKey) => DataFormatError?.Invoke(containerKey);

    /// <summary>
    /// Passes an external configuration change on to the existing controllers; it does not create
    /// or remove any.
    /// </summary>
    private void OnConfigUpdated()
    {
        foreach (var controller in Controllers)
            controller.UpdateConfigSettings();
    }
}
