/// <summary>The calls into the analytics plugin.</summary>
public static class FirebaseBinding
{
    /// <summary>
    /// Looked up at each use and not kept. Where no plugin is found this is null, and the calls
    /// below do nothing.
    /// </summary>
    private static IAnalytics? Plugin => NativePlugins.Find<IAnalytics>(IAnalytics.ClassName);

    public static void LogEvent(string name) => Plugin?.LogEvent(name);

    /// <summary>
    /// Values that are not text, bools or the accepted numbers are dropped without notice, so an
    /// enum must be turned into text first, as the ad trackers do.
    /// </summary>
    public static void LogEvent(string name, Dictionary<string, object> parameters) =>
        Plugin?.LogEvent(name, AndroidUtils.CreateAndroidBundleFromDictionary(parameters));

    public static void SetProperty(string name, string value) => Plugin?.SetUserProperty(name, value);

    public static void SetConsent(bool hasConsent) => Plugin?.SetConsent(hasConsent);

    /// <summary>Does nothing on this platform.</summary>
    public static void InitializeConfig() { }

    /// <inheritdoc cref="InitializeConfig"/>
    public static void FetchConfig() { }

    /// <inheritdoc cref="InitializeConfig"/>
    public static void ManualRegisterNotification() { }
}
