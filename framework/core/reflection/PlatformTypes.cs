/*
 * Maps full names to a fixed list of platform types. The name resolver turns to Find when the
 * program's own types have no match, and gets null for a name off the list.
 */
namespace Vantor.Utility;

/// <summary>The only types from outside the program that a name may stand for: plain values and collections.</summary>
internal static class PlatformTypes
{
    /// <summary>
    /// Generic types are listed open, so one entry serves all their arguments, which the resolver
    /// fills in afterwards.
    /// </summary>
    private static readonly Dictionary<string, Type> byName = new[]
    {
        typeof(object), typeof(string), typeof(bool), typeof(char),
        typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal),
        typeof(DateTime), typeof(TimeSpan), typeof(Guid), typeof(Nullable<>), typeof(KeyValuePair<,>),
        typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color),
        typeof(List<>), typeof(LinkedList<>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(SortedDictionary<,>),
        typeof(IEnumerable<>), typeof(IList<>), typeof(IReadOnlyList<>),
        typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>),
    }.ToDictionary(type => type.FullName!);

    public static Type? Find(string fullName) => byName.GetValueOrDefault(fullName);

    /// <summary>
    /// Comparing the type too rejects another type with the same full name. A list of int is not
    /// contained, only the open list.
    /// </summary>
    public static bool Contains(Type type) => type.FullName is { } name && byName.GetValueOrDefault(name) == type;
}
