using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;
using Vantor.Utility;

namespace Vantor.Serialization;

/// <summary>What is stored of an object: its fields, and its content if it is a standard collection.</summary>
internal sealed class BinaryLayout
{
    private static readonly ConcurrentDictionary<Type, BinaryLayout> cache = new();

    private BinaryLayout(Type type)
    {
        foreach (var field in ReflectionUtility.GetAllFieldsForType(type))
        {
            if (IsStandardCollection(field.DeclaringType!))
                Collection = CollectionShape.Of(type);
            else if (IsStored(field))
                Fields.Add(UniqueName(field), field);
        }
    }

    public OrderedDictionary<string, FieldInfo> Fields { get; } = [];

    public CollectionShape? Collection { get; }

    public static BinaryLayout Of(Type type) => cache.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// Passes what may be a dictionary's key or a set's element. Hashing an object by fields that refer to others
    /// would follow a crafted cycle until the stack overflows.
    /// </summary>
    public static object? CheckKey(object? key) =>
        key?.GetType() is not { } type || IsFlat(type) || IsHashedByIdentity(type)
            ? key
            : throw new SerializationException($"The type '{type}' is not one that can be stored as a key.");

    private static bool IsFlat(Type type) => BinaryScalar.Covers(type) || Of(type).Fields.Values.All(field =>
        (field.FieldType.IsValueType || field.FieldType == typeof(string)) && IsFlat(field.FieldType));

    private static bool IsHashedByIdentity(Type type) =>
        type.GetMethod(nameof(GetHashCode), [])!.DeclaringType == typeof(object);

    /// <summary>Tells a field of a base class from one of the same name further down.</summary>
    private string UniqueName(FieldInfo field)
    {
        var name = field.Name;
        while (Fields.ContainsKey(name))
            name = "base." + name;
        return name;
    }

    private static bool IsStored(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NonSerializedAttribute));

    private static bool IsStandardCollection(Type type) =>
        type.IsClass && type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;
}
