namespace Vantor;

/// <summary>A pool that creates, resets and destroys its elements through callbacks.</summary>
public class ObjectPool<T> : BaseObjectPool<T>
{
    private readonly Func<T>? elementCreator;
    private readonly Action<T>? elementDestructor;
    private readonly Action<T>? elementResetter;

    /// <param name="creator">Without one, the parameterless constructor is used.</param>
    /// <param name="resetter">Runs on every element that is released.</param>
    public ObjectPool(
        Func<T>? creator = null, Action<T>? destructor = null, Action<T>? resetter = null, int initialSize = 0)
    {
        (elementCreator, elementDestructor, elementResetter) = (creator, destructor, resetter);
        Populate(initialSize);
    }

    public ObjectPool(Func<T>? creator, Action<T>? destructor, int initialSize)
        : this(creator, destructor, null, initialSize)
    {
    }

    protected override T CreateElement() => elementCreator is null ? Activator.CreateInstance<T>() : elementCreator();

    protected override void DestroyElement(T element) => elementDestructor?.Invoke(element);

    protected override void OnObjectReturned(T element) => elementResetter?.Invoke(element);
}
