namespace Kessa;

/// <summary>The bridge to the host's native plugins. They answer through <see cref="Messages"/>.</summary>
public static class NativePlugins
{
    /// <summary>The plugin of a class name; nothing when the host has none, or one of another interface.</summary>
    public static T? Find<T>(string className) where T : class => Application.Setup.Plugins.Find(className) as T;
}
