namespace Vantor.Data.Configuration;

/// <summary>A name under which stored data may still know a type.</summary>
public sealed class FormerTypeNameDefinition
{
    public string? typeName;
    public string formerTypeName = "";
}
