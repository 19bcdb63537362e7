using System.Collections;

namespace Vantor;

/// <summary>A first-in-first-out queue that also lets elements be removed from the middle.</summary>
public class ManagedQueue<T> : IReadOnlyCollection<T>
{
    public LinkedList<T> List { get; } = new();

    public int Count => List.Count;

    public void Enqueue(T item) => List.AddLast(item);

    public T Dequeue()
    {
        var head = Peek();
        List.RemoveFirst();
        return head;
    }

    public T Peek() => (List.First ?? throw new InvalidOperationException("The queue is empty.")).Value;

    public bool Remove(T item) => List.Remove(item);

    public void RemoveAllMatching(Predicate<T> predicate)
    {
        for (var node = List.First; node is not null;)
        {
            var next = node.Next;
            if (predicate(node.Value))
                List.Remove(node);
            node = next;
        }
    }

    public bool Contains(T item) => List.Contains(item);

    public void Clear() => List.Clear();

    public IEnumerator<T> GetEnumerator() => List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
