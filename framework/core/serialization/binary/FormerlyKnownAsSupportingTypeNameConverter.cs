using System.Collections.Concurrent;
using Vantor.Utility;

namespace Vantor.Serialization;

/// <summary>Names types in stored data so that it outlives new assembly versions and renamed classes.</summary>
public sealed class FormerlyKnownAsSupportingTypeNameConverter
{
    private readonly ConcurrentDictionary<Type, string> cache = new();

    public string ConvertToTypeName(Type? type) =>
        type is null ? "" : cache.GetOrAdd(type, ReflectionUtility.GetStoredName);

    public Type? ConvertToType(string typeName) => ReflectionUtility.GetTypeIncludingFormerNames(typeName);
}
