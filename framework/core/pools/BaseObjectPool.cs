namespace Vantor;

/// <summary>The bookkeeping of a pool; subclasses create and destroy the elements.</summary>
public abstract class BaseObjectPool<T> : IObjectPool<T>
{
    private readonly Stack<T> stack = new();
    private readonly List<T> objectsInUse = [];

    public int Count => Active + Inactive;

    public int Active => objectsInUse.Count;

    public int Inactive => stack.Count;

    public uint MaximumInactiveElements { get; set; }

    /// <summary>The elements handed out, oldest first.</summary>
    protected IReadOnlyList<T> ObjectsInUse => objectsInUse;

    public virtual T Get()
    {
        while (stack.TryPeek(out var idle) && IsGone(idle))
            stack.Pop();

        var element = stack.Count > 0 ? stack.Pop() : CreateElement();
        objectsInUse.Add(element);
        OnObjectTaken(element);
        return element;
    }

    public virtual void Release(T element)
    {
        if (!objectsInUse.Remove(element))
        {
            Log.Warning("Returned element does not belong to target object pool");
            return;
        }

        var isKept = !IsGone(element) && (MaximumInactiveElements == 0 || Inactive < MaximumInactiveElements);
        if (isKept)
            stack.Push(element);
        OnObjectReturned(element);
        if (!isKept)
            DestroyElement(element);
    }

    public virtual void Clear()
    {
        while (stack.TryPop(out var element))
            DestroyElement(element);
    }

    public virtual void Populate(int size)
    {
        while (Inactive < size)
            stack.Push(CreateElement());
    }

    /// <summary>Drops from the books a handed-out element that will never come back.</summary>
    protected void Forget(T element) => objectsInUse.Remove(element);

    protected abstract T CreateElement();

    /// <summary>The element may have been destroyed from outside already.</summary>
    protected abstract void DestroyElement(T element);

    protected virtual void OnObjectTaken(T element)
    {
    }

    /// <summary>Also runs for an element that is about to be destroyed, or has been.</summary>
    protected virtual void OnObjectReturned(T element)
    {
    }

    private static bool IsGone(T element) => element is null or EngineObject { IsAlive: false };
}
