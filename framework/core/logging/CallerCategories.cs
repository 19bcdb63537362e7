using System.Diagnostics;

namespace Vantor.FilteredLogger;

/// <summary>Derives the categories of a message from the method that logs it.</summary>
internal static class CallerCategories
{
    /// <summary>For <c>A.B.Window.Show</c>: "A", "A.B", "A.B.Window" and "A.B.Window.Show".</summary>
    public static List<string> FromStack()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { } type } method && !IsPartOfTheLog(type))
                return Of(type, method.Name);
        }

        return [];
    }

    private static bool IsPartOfTheLog(Type type) =>
        type == typeof(Log) || type == typeof(Logger) ||
        type == typeof(OutputConfiguration) || type == typeof(CallerCategories);

    private static List<string> Of(Type type, string method)
    {
        // The compiler moves lambdas and routines into members and nested types named "<Origin>...".
        var origin = OriginOf(method);
        for (; type.Name.StartsWith('<') && type.DeclaringType is { } outer; type = outer)
            origin ??= OriginOf(type.Name);

        var typeName = type.Name.Split('`')[0];
        if (type.Namespace is null)
            return [typeName];

        var categories = new List<string>();
        foreach (var part in (string[])[.. type.Namespace.Split('.'), typeName, origin ?? method])
            categories.Add(categories.Count == 0 ? part : $"{categories[^1]}.{part}");
        return categories;
    }

    private static string? OriginOf(string name) =>
        name.StartsWith('<') && name.TrimStart('<').Split('>')[0] is { Length: > 0 } origin ? origin : null;
}
