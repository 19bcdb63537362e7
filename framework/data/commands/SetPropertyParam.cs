namespace Vantor.Data;

/// <summary>The argument of a data command: which property, and its new value.</summary>
public abstract class SetPropertyParam<T> : EventParameterComponent
{
    public string propertyKey = "";
    public T propertyValue = default!;
}

/// <inheritdoc/>
public sealed class SetStringPropertyParam : SetPropertyParam<string>;

/// <inheritdoc/>
public sealed class SetBoolPropertyParam : SetPropertyParam<bool>;
