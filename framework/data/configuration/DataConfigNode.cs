using Vantor.Utility;

namespace Vantor.Data.Configuration;

/// <summary>The node "data": the containers, how each is stored, and the profiles.</summary>
public class DataConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "data";
    public const string DefaultNodeFileName = "Data Config Node";

    private const string LocalKey = "Local";

    public int version = 1;
    public bool allowClearAndQuit = true;
    public string? defaultDataContainerKey = LocalKey;
    public string? defaultLocalDataContainerKey = LocalKey;
    public string? defaultCloudDataContainerKey;

    public List<DataContainerConfiguration>? dataContainers =
    [
        new()
        {
            key = LocalKey,
            uniqueDataIdentifier = "0",
            dataContainerDefinitionHistory = [DataContainerDefinition.CreateDefault()],
        },
    ];

    public List<GeneratedDataContainerConfiguration>? generatedDataContainers = [];

    /// <summary>The service's own container, which remembers the current profile.</summary>
    public DataContainerConfiguration? internalDataContainer = new()
    {
        key = "Internal",
        uniqueDataIdentifier = "-1",
        savingMode = SavingMode.ManualOnly,
        serializeOnThread = false,
        dataContainerDefinitionHistory =
        [
            new()
            {
                providerTypeName = typeof(PreferencesDataProvider).FullName,
                formatterTypeName = typeof(DictionaryContainerFormatter).FullName,
                serializationFormat = SerializationFormat.Json,
                enableProfileSupport = false,
            },
        ],
    };

    public bool reinitializeCoreOnProfileSwitch = true;
    public List<ProfileDefinition>? profiles;
    public bool saveAllDataOnDeinitialization;
    public List<FormerTypeNameDefinition>? formerTypeNameDefinitions;

    public override string Key => ConfigKey;

    public int CurrentVersion => 1;

    internal List<DataContainerConfiguration>? AllDataContainers { get; set; }

    /// <summary>
    /// Replaces providers' former type names in a node from before version 1; true if there were any.
    /// </summary>
    public bool UpgradeVersion()
    {
        if (version > 0)
            return false;

        var replaced = false;
        foreach (var definition in (dataContainers ?? []).SelectMany(each => each.dataContainerDefinitionHistory ?? []))
        {
            if (ReflectionUtility.GetType(definition.providerTypeName) is null
                && ReflectionUtility.GetTypeIncludingFormerNames(definition.providerTypeName) is { } renamed)
            {
                definition.providerTypeName = renamed.FullName;
                replaced = true;
            }
        }

        return replaced;
    }
}
