using Zenfor.Brisca.Utils;

namespace Zenfor.Brisca;

/// <summary>The values that the publisher sets from afar. The plugin calls the instance methods by name.</summary>
public sealed class FirebaseRemoteConfig : Component
{
    public const string ObjectName = nameof(FirebaseRemoteConfig);

    private const int MinimumFetchIntervalSeconds = 3600;

    private static FirebaseRemoteConfig? instance;

    private IRemoteConfig? plugin;
    private Dictionary<string, string> remoteConfigs = [];

    static FirebaseRemoteConfig() => StaticState.OnReset(() =>
    {
        instance = null;
        FirebaseConfigReady = false;
        FirebaseRemoteConfigInitializedSuccessfulEvent = null;
        FirebaseRemoteConfigFetchedSuccessfulEvent = FirebaseRemoteConfigFetchedFailEvent = null;
    });

    public static event Action? FirebaseRemoteConfigInitializedSuccessfulEvent;

    /// <summary>Never raised: a failed start counts as a failed fetch, so that nobody waits for one in vain.</summary>
    public static event Action? FirebaseRemoteConfigInitializedFailEvent { add { } remove { } }

    public static event Action? FirebaseRemoteConfigFetchedSuccessfulEvent;

    /// <summary>The last values stay.</summary>
    public static event Action? FirebaseRemoteConfigFetchedFailEvent;

    /// <summary>Whether any fetch has succeeded.</summary>
    public static bool FirebaseConfigReady { get; private set; }

    public static void Initialize()
    {
        if (instance is null)
            return;
        instance.plugin = NativePlugins.Find<IRemoteConfig>(IRemoteConfig.ClassName);
        if (instance.plugin is null)
            instance.OnInitializeFailed();
        else
            instance.plugin.Initialize(MinimumFetchIntervalSeconds);
    }

    public static void FetchFirebaseRemoteConfig() => instance?.plugin?.Fetch();

    /// <summary>The fetched value; empty when there is none.</summary>
    public static string GetValueForKey(string key) => instance?.remoteConfigs.GetValueOrDefault(key) ?? "";

    public void OnInitializeSucceeded() => FirebaseRemoteConfigInitializedSuccessfulEvent?.Invoke();

    public void OnInitializeFailed() => OnFetchFailed();

    public void OnFetchSucceeded()
    {
        remoteConfigs.Clear();
        foreach (var (key, value) in plugin?.GetRemoteConfigs() ?? [])
            remoteConfigs[key] = value;
        ReportSuccess();
    }

    public void OnFetchFailed() => FirebaseRemoteConfigFetchedFailEvent?.Invoke();

    public void ConfigLoadFailed(string message) => OnFetchFailed();

    /// <summary>An empty text keeps the values; one that is no JSON object empties them and raises no event.</summary>
    public void ConfigJsonReceiver(string json)
    {
        var received = string.IsNullOrEmpty(json) ? remoteConfigs : JsonObjects.ReadAsTexts(json);
        remoteConfigs = received ?? [];
        if (received is not null)
            ReportSuccess();
    }

    protected override void OnAwake() => instance = this;

    protected override void OnDestroy() => instance = null;

    private static void ReportSuccess()
    {
        FirebaseConfigReady = true;
        FirebaseRemoteConfigFetchedSuccessfulEvent?.Invoke();
    }
}
