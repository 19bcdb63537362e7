namespace Zenfor.Plugins;

/// <summary>The platform's activity that the application runs in.</summary>
public interface IActivity
{
    const string ClassName = "android.app.Activity";

    /// <summary>Horizontal and vertical dots per inch of its display; nothing when they cannot be read.</summary>
    Vector2? DisplayDpi { get; }

    /// <summary>What the application was launched with, if anything.</summary>
    IReadOnlyDictionary<string, object?>? GetIntentExtras();

    /// <summary>Whether the package manager can launch that app.</summary>
    bool HasLaunchIntent(string package);
}
