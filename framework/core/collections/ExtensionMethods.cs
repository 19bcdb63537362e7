namespace Vantor;

/// <summary>Small helpers on lists, sequences and the scene hierarchy.</summary>
public static class ExtensionMethods
{
    /// <summary>The last element, or the default for a missing or empty list.</summary>
    public static T? Last<T>(this IList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static T? PickRandom<T>(this IList<T> list) => list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;

    public static T? PickRandom<T>(this IList<T> list, Random random) =>
        list.Count > 0 ? list[random.Next(list.Count)] : default;

    /// <summary>Exchanges two elements; does nothing when an index is outside the list.</summary>
    public static void Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        if ((uint)indexA < list.Count && (uint)indexB < list.Count)
            (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, count => Rng.Range(0, count));

    public static void Shuffle<T>(this IList<T> list, Random random) => Shuffle(list, random.Next);

    /// <summary>Lists the items and all they depend on, each after its dependencies and otherwise in order.</summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> source, Func<T, IEnumerable<T>> dependencies, bool throwOnCycle = false)
    {
        var sorted = new List<T>();
        var visited = new HashSet<T>();
        foreach (var item in source)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            if (visited.Add(item))
            {
                foreach (var dependency in dependencies(item))
                    Visit(dependency);
                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }

    public static IEnumerable<T> Yield<T>(this T item) => [item];

    /// <summary>The topmost components of a type below this one; the search does not go on below a match.</summary>
    public static List<T> GetFirstComponents<T>(this Component component)
        where T : class
    {
        var found = new List<T>();
        Search(component.Transform);
        return found;

        void Search(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                if (child.Owner.Get<T>() is { } match)
                    found.Add(match);
                else
                    Search(child);
            }
        }
    }

    private static void Shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var count = list.Count; count > 1; count--)
            list.Swap(drawBelow(count), count - 1);
    }
}
