namespace Vantor;

/// <summary>Marks a service interface whose class the configuration chooses.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceTypeKeyAttribute(string typeKey, string? defaultType = null) : Attribute
{
    /// <summary>The configuration path that holds the name of the class.</summary>
    public string TypeKey => typeKey;

    /// <summary>The name of the class that serves when the configuration names none.</summary>
    public string? DefaultType => defaultType;
}
