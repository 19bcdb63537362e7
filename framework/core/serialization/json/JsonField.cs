using System.Collections.Concurrent;
using System.Reflection;
using Vantor.Utility;

namespace Vantor.Serialization.Json;

/// <summary>A field that JSON maps, and the key it is written under.</summary>
internal sealed class JsonField(FieldInfo info)
{
    private static readonly ConcurrentDictionary<Type, JsonField[]> cache = new();

    public FieldInfo Info => info;

    public string? Alias { get; } = info.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias;

    public static JsonField[] Of(Type type) => cache.GetOrAdd(
        type, static type => [.. ReflectionUtility.GetAllFieldsForType(type).Where(IsMapped).Select(Create)]);

    /// <summary>The last field with that alias, or else the first of that name.</summary>
    public static FieldInfo? Find(JsonField[] fields, string key)
    {
        FieldInfo? found = null;
        foreach (var field in fields)
        {
            if (field.Alias == key || (found is null && field.Info.Name == key))
                found = field.Info;
        }

        return found;
    }

    private static JsonField Create(FieldInfo info) => new(info);

    private static bool IsMapped(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) &&
        !field.IsDefined(typeof(DontSerializeToJsonAttribute)) &&
        ((field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute))) ||
         field.IsDefined(typeof(SerializeToJsonAttribute)));
}
