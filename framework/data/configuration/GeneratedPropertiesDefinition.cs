namespace Vantor.Data.Configuration;

/// <summary>The property definitions of one generator tool.</summary>
public sealed class GeneratedPropertiesDefinition
{
    public string? generatorId;
    public List<GeneratedPropertyDefinition>? propertiesDefinitions;
}
