using Vantor.Native;

namespace Zenfor.Brisca;

/// <summary>
/// The one entry point of the publisher services. An operation whose mechanism has not started does nothing, answers
/// false and raises no event.
/// </summary>
public sealed partial class QvSDK : Component, IApplicationListener
{
    private static QvSDK? instance;
    private static PublisherConfiguration? configuration;
    private static bool wasDestroyed;

    private readonly Dictionary<Type, object> services = [];
    private readonly AnalyticsTracker analyticsTracker = new();
    private WhitelistMechanism? whitelistMechanism;
    private DeviceRegionMechanism? deviceRegionMechanism;
    private bool isPaused;

    static QvSDK() => StaticState.OnReset(() =>
    {
        instance = null;
        configuration = null;
        wasDestroyed = InitializationComplete = false;
        BackFromBackgroundEvent = null;
        ForgetAdListeners();
    });

    public static event Action? BackFromBackgroundEvent;

    /// <summary>The facade, started if need be; nothing once it has been destroyed.</summary>
    public static QvSDK? Instance
    {
        get
        {
            StartQvSDK();
            return instance;
        }
    }

    public IFirebaseMessagingService? FirebaseMessaging { get; private set; }

    public IFirebaseInAppMessagingService? FirebaseInAppMessaging { get; private set; }

    internal static PublisherConfiguration Configuration => configuration ??= PublisherConfiguration.Load();

    public static string GetAppId() => Configuration.AppId;

    public static bool HasApp(string appId) => instance?.whitelistMechanism?.AppIsInstalled(appId) ?? false;

    /// <summary>The device's country as a two-letter code.</summary>
    public static string GetDeviceRegion() =>
        Instance?.deviceRegionMechanism?.GetDeviceLocalization() ?? DeviceRegionMechanism.DefaultRegion;

    public static void ShowConsent() => instance?.consentManager.ShowConsent(changeConsents: false);

    /// <summary>Does nothing: this platform needs no permission for notifications.</summary>
    public static void RegisterNotification() { }

    public static void SendEvent(string name) => FirebaseBinding.LogEvent(name);

    public static void SendEvent(string name, Dictionary<string, object> parameters) =>
        FirebaseBinding.LogEvent(name, parameters);

    public static void SetProperty(string name, string value) => FirebaseBinding.SetProperty(name, value);

    /// <summary>The facade's own instance of the application's first class of a kind, if there is one.</summary>
    public static T? GetOrCreateService<T>() where T : class
    {
        if (Instance?.services is not { } services)
            return null;
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var type = Application.Types.FirstOrDefault(
            each => each is { IsClass: true, IsAbstract: false } && each.IsAssignableTo(typeof(T)));
        return type is null ? null : (T)(services[typeof(T)] = Activator.CreateInstance(type)!);
    }

    void IApplicationListener.OnApplicationPause(bool paused)
    {
        var resumed = isPaused && !paused;
        isPaused = paused;
        if (resumed)
            BackFromBackgroundEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        wasDestroyed = true;
        instance = null;
    }
}
