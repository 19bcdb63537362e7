/*
 * Checks how a plugins service delivers a remote patch to the configuration. The configuration
 * names the service by type, the core creates it, and once it raises Initialized its GetParameter
 * is asked for the patch text, which is then applied. The value of x in SampleNode tells which
 * text arrived: 10, 20 or 30 for the different keys, and -1 for no patch.
 */
namespace Vantor.Tests.Configuration;

public class RemoteConfigTests
{
    /// <summary>
    /// The plus sign is how the runtime writes the name of a nested type; a dot would not be found.
    /// </summary>
    private const string Config = """
        {"servicesFacade": {"servicesConfig": {
          "pluginsServiceType": "Vantor.Tests.Configuration.RemoteConfigTests+Plugins"
        }}}
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plugins_service_brings_its_patch_and_hears_of_a_changed_configuration(bool changed)
    {
        // A checksum of other text stands for a configuration changed after the build. The patch
        // is applied in both cases, and only the mismatch is reported, as a tracked event.
        var digest = ConfigTools.GetChecksum(changed ? "another text" : Config);
        using var app = new TestCore(
            Config, [typeof(Plugins)], content => content.Add(BuildResources.ConfigHashPath, () => digest));

        Assert.Equal(10, SampleNode.Read().x);
        Assert.Equal(changed ? "core_config_hash_mismatch" : null, Core.Require<Plugins>().Tracked);
    }

    /// <summary>
    /// An absent node falls back to the key CORE_CONFIG_DIFF. In the last case nothing may be
    /// requested at all, since Plugins would answer any other key with 30 and not leave x at -1.
    /// </summary>
    [Theory]
    [InlineData("", 10)]
    [InlineData("""{"coreDiffKey": "OTHER_DIFF"}""", 20)]
    [InlineData("""{"coreDiffKey": ""}""", -1)]
    public void The_patch_is_the_remote_value_that_the_handler_s_node_names(string node, int x)
    {
        // Inserts the node right after the opening brace; its trailing comma joins it to the
        // member that follows.
        var config = node == "" ? Config : Config.Insert(1, $$"""  "PluginsRemoteHandlerConfig": {{node}},""");
        using var app = new TestCore(config, typeof(Plugins));

        Assert.Equal(x, SampleNode.Read().x);
    }

    [Fact]
    public void A_plugins_service_that_is_late_brings_its_patch_when_it_is_ready()
    {
        using var app = new TestCore(
            Config.Replace("RemoteConfigTests+Plugins", "RemoteConfigTests+LatePlugins"), typeof(LatePlugins));
        // The service reported a failed start, yet the core is up and x still has its default.
        Assert.Equal((true, -1), (Core.IsInitialized, SampleNode.Read().x));

        Core.GetService<LatePlugins>()!.BecomeReady();

        Assert.Equal(10, SampleNode.Read().x);
    }

    [Fact]
    public void Without_a_configuration_the_framework_warns_and_starts_on_its_defaults()
    {
        using var app = new TestCore("");

        Assert.True(Core.IsInitialized);
        Assert.Contains("Local config not found", app.Warnings);
    }

    /// <summary>
    /// Raises Initialized from within its own start, so the patch is in place by the time the core
    /// has started.
    /// </summary>
    public sealed class Plugins : CoreService, IPluginsService, IPluginsConfig, IPluginsTracking
    {
        public event Action? Initialized;

        public string? Tracked { get; private set; }

        IPluginsConfig IPluginsService.Config => this;

        public IPluginsTracking Tracking => this;

        /// <summary>
        /// Ignores the default and gives 30 for unexpected keys, so that a wrong request shows up
        /// in x.
        /// </summary>
        public string GetParameter(string key, string defaultValue) => key switch
        {
            "CORE_CONFIG_DIFF" => """{"sample": {"x": 10}}""",
            "OTHER_DIFF" => """{"sample": {"x": 20}}""",
            _ => """{"sample": {"x": 30}}""",
        };

        public void TrackEvent(string eventName) => Tracked = eventName;

        protected override void Initialize() => Initialized?.Invoke();

        protected override void Deinitialize() { }
    }

    /// <summary>A plugins service whose start fails, which is no failure of the start-up, and that is ready later.</summary>
    public sealed class LatePlugins : AsyncCoreService, IPluginsService, IPluginsConfig, IPluginsTracking
    {
        public event Action? Initialized;

        IPluginsConfig IPluginsService.Config => this;

        public IPluginsTracking Tracking => this;

        public void BecomeReady() => Initialized?.Invoke();

        public string GetParameter(string key, string defaultValue) =>
            key == "CORE_CONFIG_DIFF" ? """{"sample": {"x": 10}}""" : defaultValue;

        public void TrackEvent(string eventName) { }

        /// <summary>
        /// Reports failure at once and leaves Initialized unraised until the test calls
        /// BecomeReady.
        /// </summary>
        protected override void Initialize(Action<bool> onFinished) => onFinished(false);

        protected override void Deinitialize(Action onFinished) => onFinished();
    }
}
