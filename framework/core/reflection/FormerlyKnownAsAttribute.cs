namespace Vantor;

/// <summary>Keeps stored data and configuration that name a type by an earlier name readable.</summary>
/// <param name="previousName">The name as it was written: "Namespace.Type, Assembly" in stored data.</param>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    public string PreviousName => previousName;
}
