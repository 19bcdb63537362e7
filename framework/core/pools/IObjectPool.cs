namespace Vantor;

/// <summary>Keeps released elements for reuse. Main thread only.</summary>
public interface IObjectPool<T>
{
    /// <summary>How many elements exist, handed out or idle.</summary>
    int Count { get; }

    int Active { get; }

    int Inactive { get; }

    /// <summary>How many idle elements are kept; 0 keeps all.</summary>
    uint MaximumInactiveElements { get; set; }

    T Get();

    void Release(T element);

    /// <summary>Destroys the idle elements. Those handed out can still be released.</summary>
    void Clear();

    /// <summary>Creates elements until that many are idle.</summary>
    void Populate(int size);
}
