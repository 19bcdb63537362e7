/*
 * Works out which generic contract a collection type meets and which method fills it. Of looks in
 * a shared cache and runs Find on a miss; a type that meets no contract is remembered as null.
 * BinaryModel uses the shape to list a collection's content in the order for adding, and
 * BinaryGraphReader fills new collections through the Add overloads.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantor.Serialization;

/// <summary>What a collection or dictionary type holds, and how to fill one.</summary>
internal sealed class CollectionShape
{
    private static readonly ConcurrentDictionary<Type, CollectionShape?> cache = new();

    private readonly MethodInfo add;

    private CollectionShape(Type contract, string addMethod)
    {
        var arguments = contract.GetGenericArguments();
        KeyType = arguments.Length == 2 ? arguments[0] : null;
        ElementType = arguments[^1];
        AddsToFront = addMethod == nameof(Stack<>.Push);
        IsSet = contract.GetGenericTypeDefinition() == typeof(ISet<>);
        add = contract.GetMethod(addMethod)!;
    }

    /// <summary>Null unless it is a dictionary.</summary>
    public Type? KeyType { get; }

    public Type ElementType { get; }

    public bool IsSet { get; }

    /// <summary>Whether the elements must be added last one first to come out in their old order.</summary>
    public bool AddsToFront { get; }

    public static CollectionShape? Of(Type type) => cache.GetOrAdd(type, Find);

    /// <summary>Null stands for the default of a value type.</summary>
    public void Add(object collection, object? element)
    {
        // IList.Add spares the reflection call, but a List<int> refuses null there. Invoke turns a
        // null argument into the default of the parameter type, here 0.
        if (element is not null && collection is IList list)
            list.Add(element);
        else
            add.Invoke(collection, BindingFlags.DoNotWrapExceptions, null, [element], null);
    }

    public void Add(object dictionary, object? key, object? value) =>
        add.Invoke(dictionary, BindingFlags.DoNotWrapExceptions, null, [key, value], null);

    private static CollectionShape? Find(Type type)
    {
        // GetInterfaces leaves out the type itself, so the walk below adds it along with its base
        // classes, where Queue<> and Stack<> are found.
        var contracts = new List<Type>(type.GetInterfaces());
        for (var current = type; current is not null; current = current.BaseType)
            contracts.Add(current);

        // The order decides: a Dictionary is also an ICollection of pairs, and a HashSet an
        // ICollection of its elements, so the more specific contracts are tried first.
        return Match(typeof(IDictionary<,>), nameof(IDictionary<,>.Add))
            ?? Match(typeof(ISet<>), nameof(ISet<>.Add))
            ?? Match(typeof(ICollection<>), nameof(ICollection<>.Add))
            ?? Match(typeof(Queue<>), nameof(Queue<>.Enqueue))
            ?? Match(typeof(Stack<>), nameof(Stack<>.Push));

        CollectionShape? Match(Type definition, string addMethod) =>
            contracts.Find(it => it.IsGenericType && it.GetGenericTypeDefinition() == definition) is { } contract
                ? new(contract, addMethod)
                : null;
    }
}
