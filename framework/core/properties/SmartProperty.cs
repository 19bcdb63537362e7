using Vantor.Serialization.Json;

namespace Vantor;

/// <summary>Holds a value and announces every real change of it.</summary>
public class SmartProperty<T>(T value)
    : ISmartProperty, ISmartProperty<T>, IReadonlySmartProperty<T>, IContentUpdateNotifier<T>
{
    [SerializeToJson]
    private T storedValue = value;

    public SmartProperty()
        : this(default!)
    {
    }

    public event Action<T>? ValueChanged;

    /// <summary>Gives the new value, then the previous one.</summary>
    public event Action<T, T>? ValueChangedFrom;

    public event Action<ISmartProperty>? SmartPropertyValueChanged;

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => SmartPropertyValueChanged += value;
        remove => SmartPropertyValueChanged -= value;
    }

    public T Value
    {
        get => storedValue;
        set
        {
            var previous = storedValue;
            if (Update(value))
                SendUpdateEvent(previous);
        }
    }

    /// <summary>The value, untyped. Writing it has no effect.</summary>
    public object? ContentObject
    {
        get => storedValue;
        set { }
    }

    object? ISmartProperty.Value
    {
        get => storedValue;
        set => Value = (T)value!;
    }

    public static implicit operator T(SmartProperty<T>? property) => property is null ? default! : property.storedValue;

    public static explicit operator SmartProperty<T>(T value) => new(value);

    /// <summary>Stores the value without any event, and tells whether it differed.</summary>
    public bool Update(T value)
    {
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;

        storedValue = value;
        return true;
    }

    /// <summary>Announces a change from <paramref name="oldValue"/> to the stored value.</summary>
    public void SendUpdateEvent(T oldValue)
    {
        ValueChange();
        ValueChanged?.Invoke(storedValue);
        ValueChangedFrom?.Invoke(storedValue, oldValue);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => storedValue?.ToString() ?? "null";

    /// <summary>Runs before the events of every change.</summary>
    protected virtual void ValueChange()
    {
    }
}
