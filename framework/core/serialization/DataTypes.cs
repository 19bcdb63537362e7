using System.Collections.Concurrent;
using System.Runtime.Serialization;
using Vantor.Utility;

namespace Vantor.Serialization;

/// <summary>
/// The types that stored and patched text may bring into being: values, records, collections, configuration and the
/// classes marked <see cref="SerializableAttribute"/>. Such text can come from outside the program, so a service,
/// component, controller or window that it names is never made.
/// </summary>
internal static class DataTypes
{
    private static readonly ConcurrentDictionary<Type, Type?> refusals = new();

    /// <exception cref="SerializationException">Text names a type that is no data type, or one made of such a type.
    /// </exception>
    public static Type Check(Type type) => RefusedPartOf(type) is { } refused
        ? throw new SerializationException($"The stored type '{refused}' is not a data type, and is not created.")
        : type;

    /// <summary>
    /// The type itself, its element type or one of its type arguments that is no data type; null when text may name
    /// the type. Abstract types and interfaces may stand in names, as nothing is made of them.
    /// </summary>
    public static Type? RefusedPartOf(Type type) => refusals.GetOrAdd(type, static type =>
    {
        if (type.HasElementType)
            return RefusedPartOf(type.GetElementType()!);
        if (type.IsConstructedGenericType)
        {
            return RefusedPartOf(type.GetGenericTypeDefinition())
                ?? type.GenericTypeArguments.Select(RefusedPartOf).FirstOrDefault(refused => refused is not null);
        }

        return IsData(type) ? null : type;
    });

    private static bool IsData(Type type) =>
        type.IsValueType || type.IsAbstract || type.IsInterface
        || type == typeof(string) || type == typeof(object) || PlatformTypes.Contains(type)
        || type.IsAssignableTo(typeof(PropertyTree)) || type.IsAssignableTo(typeof(ConfigNode))
        || ReflectionUtility.InheritsOrImplements(type, typeof(SmartProperty<>))
        || IsRecord(type) || type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>The compiler gives every record class a method to copy it with, under a name no one else can use.</summary>
    private static bool IsRecord(Type type) => type.GetMethod("<Clone>$") is not null;
}
