namespace Vantor.Serialization.Json;

/// <summary>Includes a field that is not public, or is marked as non-serialized.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;

/// <summary>Leaves a field out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;

/// <summary>Writes a field under another key; both that and its name are read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias => alias;
}

/// <summary>Writes numbers, characters and booleans in quotes, and enumeration values by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;

/// <summary>Writes an enumerable type as an object of its fields, not as an array.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;

/// <summary>Writes the concrete type with each object of this type, or in this field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
