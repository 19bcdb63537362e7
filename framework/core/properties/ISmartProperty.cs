namespace Vantor;

/// <summary>An observable value of any type.</summary>
public interface ISmartProperty
{
    event Action<ISmartProperty>? ValueChanged;

    object? Value { get; set; }
}

/// <summary>An observable value that may be written.</summary>
public interface ISmartProperty<T>
{
    event Action<T>? ValueChanged;

    /// <summary>Gives the new value, then the previous one.</summary>
    event Action<T, T>? ValueChangedFrom;

    T Value { get; set; }
}
