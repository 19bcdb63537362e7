namespace Tarnwick;

/// <summary>Loads the templates that the game cannot do without, and says so when one is missing.</summary>
internal static class Templates
{
    public static Template<T>? Load<T>(string path, string complaint = "No prefab for path: ") where T : class =>
        Resources.LoadTemplate<T>(path) ?? Missing<Template<T>>(complaint + path);

    public static Template? Load(string path) =>
        Resources.LoadTemplate(path) ?? Missing<Template>("No prefab under path: " + path);

    /// <summary>Logs what is missing and stands for it.</summary>
    public static T? Missing<T>(string complaint) where T : class
    {
        EngineLog.Error(complaint);
        return null;
    }
}
