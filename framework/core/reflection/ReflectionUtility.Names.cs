using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantor.Utility;

// Names come from stored and patched text, so they reach only the program's own types and PlatformTypes.
public static partial class ReflectionUtility
{
    private static readonly string[] assemblyDetails = [", Version=", ", Culture=", ", PublicKeyToken="];

    private static IReadOnlyList<string> ignoredAssemblies = [];
    private static OrderedDictionary<string, Type>? typeCache;
    private static Dictionary<string, string>? formerTypeNamesMap;

    static ReflectionUtility() => StaticState.OnReset(() =>
    {
        IgnoredAssemblies = [];
        formerTypeNamesMap = null;
    });

    /// <summary>Assemblies of the program whose types are kept out of the registry.</summary>
    public static IReadOnlyList<string> IgnoredAssemblies
    {
        get => ignoredAssemblies;
        set => (ignoredAssemblies, typeCache) = (value, null);
    }

    /// <summary>From each former name to the current stripped name.</summary>
    public static IReadOnlyDictionary<string, string> FormerTypeNamesMap => FormerNames;

    private static OrderedDictionary<string, Type> TypeCache =>
        Application.IsRunning ? typeCache ??= RegisterTypes() : [];

    private static Dictionary<string, string> FormerNames =>
        Application.IsRunning ? formerTypeNamesMap ??= CollectFormerNames() : [];

    public static Type[] GetAllTypes() => [.. TypeCache.Values];

    /// <summary>The type of a full or assembly-qualified name; the assembly is not compared.</summary>
    public static Type? GetType(string? fullName) => Resolve(fullName, includeFormerNames: false);

    public static bool TryGetType(string? fullName, [NotNullWhen(true)] out Type? type) =>
        (type = GetType(fullName)) is not null;

    /// <summary>Also accepts former names, for array elements and generic arguments too.</summary>
    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        var type = Resolve(typeName, includeFormerNames: true);
        if (type is null && typeName?.EndsWith("]]", StringComparison.Ordinal) == true)
        {
            Exceptions.Throw(new TypeLoadException(
                $"Invalid type name exception for type '{typeName}'. " +
                "Generic types names are required to have assembly name specified"));
        }

        return type;
    }

    public static void AddFormerTypeName(Type type, string previousName) =>
        AddFormerTypeName(GetStoredName(type), previousName);

    /// <exception cref="ArgumentException">The former name already stands for another type.</exception>
    public static void AddFormerTypeName(string currentTypeName, string previousName) =>
        AddFormerName(FormerNames, StripAssemblyFullyQualifiedTypeName(currentTypeName), previousName);

    /// <summary>The name under which stored data refers to a type.</summary>
    public static string GetStoredName(Type type) =>
        StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName ?? type.Name);

    /// <summary>Removes every assembly version, culture and public key token from a name.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string typeName)
    {
        foreach (var detail in assemblyDetails)
        {
            var pieces = typeName.Split(detail);
            for (var i = 1; i < pieces.Length; i++)
                pieces[i] = pieces[i].AsSpan().IndexOfAny(',', ']') is >= 0 and var end ? pieces[i][end..] : "";
            typeName = string.Concat(pieces);
        }

        return typeName;
    }

    private static Type? Resolve(string? text, bool includeFormerNames)
    {
        if (string.IsNullOrEmpty(text) || TypeName.Parse(StripAssemblyFullyQualifiedTypeName(text)) is not { } name)
            return null;

        var definition = TypeCache.GetValueOrDefault(name.Definition) ?? PlatformTypes.Find(name.Definition);

        // A renamed class may have left an interface behind under its former name; the name still means the class.
        if (definition is null or { IsInterface: true } && includeFormerNames)
            definition = GetType(FormerNames.GetValueOrDefault(name.FormerNameKey)) ?? definition;
        if (definition is null)
            return null;

        var arguments = new List<Type>();
        foreach (var argumentName in name.Arguments)
        {
            if (Resolve(argumentName, includeFormerNames) is not { } argument)
            {
                Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", argumentName);
                return null;
            }

            arguments.Add(argument);
        }

        return Construct(definition, arguments, name.ArrayRanks);
    }

    private static Type? Construct(Type definition, List<Type> arguments, List<int> arrayRanks)
    {
        try
        {
            var type = arguments.Count > 0 ? definition.MakeGenericType([.. arguments]) : definition;
            foreach (var rank in arrayRanks)
                type = rank == 1 ? type.MakeArrayType() : type.MakeArrayType(rank);
            return type;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or TypeLoadException)
        {
            return null;
        }
    }

    private static OrderedDictionary<string, Type> RegisterTypes()
    {
        var types = new OrderedDictionary<string, Type>();
        foreach (var type in Application.Types)
        {
            var isIgnored = ignoredAssemblies.Count > 0 && ignoredAssemblies.Contains(type.Assembly.GetName().Name);
            if (!isIgnored && type.FullName is { } name)
                types.TryAdd(name, type);
        }

        return types;
    }

    private static Dictionary<string, string> CollectFormerNames()
    {
        var names = new Dictionary<string, string>();
        foreach (var type in TypeCache.Values)
        {
            foreach (var attribute in type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false))
                AddFormerName(names, GetStoredName(type), attribute.PreviousName);
        }

        return names;
    }

    private static void AddFormerName(Dictionary<string, string> names, string currentName, string previousName)
    {
        // Every restart of the data service registers its names again.
        if (names.GetValueOrDefault(previousName) != currentName)
            names.Add(previousName, currentName);
    }
}
