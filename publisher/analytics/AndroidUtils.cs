/// <summary>Reduces parameters to what can cross to a plugin: texts, bools, ints, longs, floats and doubles.</summary>
public static class AndroidUtils
{
    public static IReadOnlyDictionary<string, object> CreateAndroidBundleFromDictionary(
        Dictionary<string, object> parameters) => CreateJavaMapFromDictionary(parameters);

    public static Dictionary<string, object> CreateJavaMapFromDictionary(Dictionary<string, object> parameters) =>
        parameters.Where(entry => entry.Value is string or bool or int or long or float or double).ToDictionary();
}
