namespace Vantor.Utility;

/// <summary>Makes the objects that the configuration names by type.</summary>
internal static class NamedTypes
{
    /// <summary>
    /// Null when the name is unknown, or its type is no <typeparamref name="T"/> that takes no arguments.
    /// </summary>
    public static T? Create<T>(string? typeName) where T : class =>
        ReflectionUtility.GetTypeIncludingFormerNames(typeName) is { IsAbstract: false } type
        && type.IsAssignableTo(typeof(T))
        && type.GetConstructor(Type.EmptyTypes) is not null
            ? (T?)ReflectionUtility.CreateInstance(type)
            : null;
}
