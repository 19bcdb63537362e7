namespace Vantor;

/// <summary>The view of an observable value for code that must not write it.</summary>
public interface IReadonlySmartProperty<out T>
{
    event Action<T>? ValueChanged;

    T Value { get; }
}
