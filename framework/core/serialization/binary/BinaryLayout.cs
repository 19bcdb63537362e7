using System.Collections.Concurrent;
using System.Reflection;
using Vantor.Utility;

namespace Vantor.Serialization;

/// <summary>What is stored of an object: its fields, and its content if it is a standard collection.</summary>
internal sealed class BinaryLayout
{
    private static readonly ConcurrentDictionary<Type, BinaryLayout> Cache = new();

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

    public static BinaryLayout Of(Type type) => Cache.GetOrAdd(type, static type => new(type));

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
