namespace Vantor.Data.Configuration;

/// <summary>One container: when it saves, which properties it claims, and how it is and was stored.</summary>
public class DataContainerConfiguration
{
    public string key = "";
    public bool initializeAutomatically = true;

    /// <summary>Stands in the container's stored keys, so it differs between containers and never changes.</summary>
    public string? uniqueDataIdentifier;

    public SavingMode savingMode = SavingMode.Minimal;
    public bool enableSaveBatching;

    /// <summary>In seconds of real time.</summary>
    public float saveBatchingDuration = 0.0333f;

    public bool serializeOnThread = true;
    public bool initializeConflictingContainers;
    public List<PropertyDefinition>? propertiesDefinitions = [];
    public List<GeneratedPropertiesDefinition>? generatedPropertiesDefinitions = [];

    /// <summary>Oldest first. The last is the current one; the others serve migration only.</summary>
    public List<DataContainerDefinition>? dataContainerDefinitionHistory = [];

    public DataContainerDefinition? CurrentDataContainerDefinition => dataContainerDefinitionHistory.Last();

    public PropertyDefinition? FindPropertyDefinition(string propertyKey) => (propertiesDefinitions ?? [])
        .Concat((generatedPropertiesDefinitions ?? []).SelectMany(generated => generated.propertiesDefinitions ?? []))
        .FirstOrDefault(definition => definition.key == propertyKey);
}

/// <summary>A container that a generator tool wrote.</summary>
public sealed class GeneratedDataContainerConfiguration : DataContainerConfiguration
{
    public string? generatorId;
}
