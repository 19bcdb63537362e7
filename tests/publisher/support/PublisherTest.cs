/*
 * Builds an application on recorded plugins and lets a test drive it from both sides. Constructing
 * it starts the engine only; Start then starts the services. Tell sends the callbacks a plugin
 * would send, and Plugins shows what the services called in return. The setup is evaluated again
 * at every engine start.
 */
using Quarro;
using Zenfor.Brisca;
using Zenfor.Plugins;

namespace Zenfor.Tests;

/// <summary>An application with recorded plugins, in which a test sets things up and starts the services.</summary>
public abstract class PublisherTest : IDisposable
{
    protected PublisherTest() => App = new TestApp(setup => setup with
    {
        Types = typeof(QvSDK).Assembly.GetTypes(),
        Plugins = HasPlugins ? Plugins.CreateRegistry() : new(),
        Resources = new ResourceCatalog()
            .Add(PublisherConfiguration.ResourcePath, PropertyList)
            .AddQuarroVideoPrefab(new QuarroConfigurator { horizontalOffset = 7, verticalOffset = 9 }),
        Device = new DeviceFacts { OperatingSystem = "iPhone OS 9 / build 7", AdvertisingIdentifier = "ad-id" },
        UrlOpener = Opened.Add,
        VideoDecoder = Decoder,
    });

    protected TestApp App { get; }

    protected ScriptedServer Server { get; } = new();

    protected Dictionary<string, string> Settings { get; } = new()
    {
        ["appId"] = "game",
        ["Facebook_appId"] = "social",
        ["IronSource_id"] = "ads",
        ["TENJIN_API_KEY"] = "attribution",
    };

    /// <summary>
    /// Read while the engine starts, which is before a derived constructor's body runs, so a change
    /// made there or later counts only after Restart.
    /// </summary>
    protected bool HasPlugins { get; set; } = true;

    protected List<string> Opened { get; } = [];

    /// <summary>For the test to write down the events that it listens to.</summary>
    protected List<string> Heard { get; } = [];

    protected IAdNetworkListener Network => Plugins.Last<IAdNetworkListener>("set_Listener");

    /// <summary>
    /// Cuts the prefix and the closing bracket, so "IAnalytics.LogEvent(level, 3)" becomes "level,
    /// 3".
    /// </summary>
    protected string[] Events =>
        [.. Plugins.CallsTo("LogEvent").Select(call => call["IAnalytics.LogEvent(".Length..^1])];

    private protected RecordedPlugins Plugins { get; } = new();

    private protected StillDecoder Decoder { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Goes before the application, whose disposal may throw an exception that was logged.
        Server.Dispose();
        App.Dispose();
    }

    protected static void Tell(string objectName, string callback, string text = "") =>
        Messages.Send(objectName, callback, text);

    protected static void SetRemote(string json) => Tell("FirebaseRemoteConfig", "ConfigJsonReceiver", json);

    protected void Start()
    {
        QvSDK.StartQvSDK();
        App.Step(2);
    }

    protected void Restart()
    {
        App.QuitAndRestart();
        // Leaves only calls made from here on; the services stay stopped until the test calls
        // Start again.
        Plugins.Calls.Clear();
    }

    protected void LeaveAndReturn()
    {
        App.Engine.SetPaused(true);
        App.Engine.SetPaused(false);
    }

    private string PropertyList()
    {
        var entries = Settings.Select(each => $"<key>{each.Key}</key><string>{each.Value}</string>");
        // Keys and values go in unescaped, so they must hold no characters special to XML.
        return $"""<?xml version="1.0" encoding="UTF-8"?><plist><dict>{string.Concat(entries)}</dict></plist>""";
    }
}
