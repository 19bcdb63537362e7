/*
 * Creates objects from types or type names, answers questions about types, and enumerates their
 * fields and heirs. The CreateInstance overloads all end in the one that takes a Type, which
 * reaches non-public constructors too. GetInheritingTypes tests both its candidates and its
 * exclusions with InheritsOrImplements, which DataTypes also uses to admit types.
 * GetAllFieldsForType tells BinaryLayout which fields an object has, so its order reaches the
 * binary format.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantor.Utility;

/// <summary>Finds the program's types by name or by base type, creates them and looks into them.</summary>
public static partial class ReflectionUtility
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static object? CreateInstance(string? typeFullName, params object?[] args) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName), args);

    /// <summary>Calls the constructor that matches the arguments; what that throws arrives unwrapped.</summary>
    [return: NotNullIfNotNull(nameof(type))]
    public static object? CreateInstance(Type? type, params object?[] args) => type is null
        ? null
        : Activator.CreateInstance(type, InstanceMembers | BindingFlags.DoNotWrapExceptions, null, args, null);

    public static T CreateInstance<T>(params object?[] args) => (T)CreateInstance(typeof(T), args);

    /// <summary>
    /// Null, reference types and void give null, while int gives a boxed 0. A value type that is
    /// open or not publicly visible is refused with an ArgumentException before any attempt to
    /// create it.
    /// </summary>
    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true } || type == typeof(void))
            return null;
        if (type.ContainsGenericParameters)
            throw NoDefault(type, "contains generic parameters");
        if (!type.IsVisible)
            throw NoDefault(type, "is not a publicly-visible type");

        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception error)
        {
            throw new ArgumentException(
                "The Activator.CreateInstance method could not create a default instance of the supplied value type " +
                $"<{type}> (Inner Exception message: \"{error.Message}\")", error);
        }
    }

    /// <summary>
    /// List&lt;int&gt; passes because it implements the non-generic IList. The interface
    /// IList&lt;int&gt; does not, nor does a non-generic class derived from List&lt;int&gt;.
    /// </summary>
    public static bool IsListOrArray(Type type) =>
        type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IList)));

    public static bool IsDictionary(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));

    /// <summary>
    /// For int[] GetElementType gives int. List&lt;string&gt; has no element type in that sense, so
    /// its first type argument, string, is taken.
    /// </summary>
    public static Type? GetArrayTypeElementType(Type type) => IsListOrArray(type)
        ? type.GetElementType() ?? type.GetGenericArguments().FirstOrDefault()
        : throw new ArgumentException("Give type is not an array type");

    /// <summary>The instance fields of a type in declaration order, then those of each base type.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type? t)
    {
        // GetFields on a derived type leaves out the private fields of its base classes, so each
        // level is asked for its own. Going from derived to base also lets BinaryLayout.UniqueName
        // keep the plain name for the most derived field and prefix the others.
        for (; t is not null; t = t.BaseType)
        {
            // Reflection lists first the fields that somebody has asked for by name.
            var fields = t.GetFields(InstanceMembers | BindingFlags.DeclaredOnly);
            Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in fields)
                yield return field;
        }
    }

    /// <summary>An open generic <paramref name="baseType"/> matches base classes only, not interfaces.</summary>
    public static bool InheritsOrImplements(Type checkedType, Type baseType)
    {
        if (!baseType.IsGenericTypeDefinition)
            return baseType.IsAssignableFrom(checkedType);

        // The walk starts at the type itself, so List<int> matches List<>.
        for (var type = checkedType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
                return true;
        }

        return false;
    }

    public static IEnumerable<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? customAssembly = null,
        IEnumerable<Type>? excludingDerivingFrom = null,
        bool includeBaseType = false)
    {
        foreach (var type in customAssembly?.GetTypes() ?? GetAllTypes())
        {
            // Reflection reports interfaces as abstract too, so they are judged by their own flag
            // and not by includeAbstract.
            var isWantedKind = type.IsInterface ? includeInterfaces : includeAbstract || !type.IsAbstract;
            // InheritsOrImplements holds between a type and itself, so the base type needs a case
            // of its own. For the same reason an excluded root drops out together with its heirs.
            var isHeir = type == baseType ? includeBaseType : InheritsOrImplements(type, baseType);
            if (isWantedKind && isHeir && excludingDerivingFrom?.Any(root => InheritsOrImplements(type, root)) != true)
                yield return type;
        }
    }

    private static ArgumentException NoDefault(Type type, string reason) =>
        new($"The supplied value type <{type}> {reason}, so the default value cannot be retrieved");
}
