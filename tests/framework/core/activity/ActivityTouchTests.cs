/*
 * Checks that a request from the plugins to disable touches enters the activity and shows its
 * window, and that enabling them ends both. TouchPlugins stands in for the native side: the test
 * calls its two methods, they raise the events, and the activity service reacts. One second of
 * running time after each call lets the window finish its change.
 */
using Vantor.Kessa;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

namespace Vantor.Tests.Activity;

public class ActivityTouchTests
{
    /// <summary>
    /// The plugins type is given by its reflection name, with a plus sign before the nested class,
    /// so a rename or move must be repeated here.
    /// </summary>
    private const string Config = """
        {
          "servicesFacade": { "servicesConfig": {
            "pluginsServiceType": "Vantor.Tests.Activity.ActivityTouchTests+TouchPlugins"
          } },
          "UI": { "predefinedWindowsConfiguration": { "preloadedWindowsPrefabsPaths": ["Activity"] } }
        }
        """;

    [Fact]
    public void The_native_side_disabling_touches_holds_the_activity_until_it_enables_them_again()
    {
        using var app = new TestCore(
            Config,
            [typeof(PulsorHostService), typeof(UIService), typeof(ActivityService), typeof(TouchPlugins)],
            content => content.AddTemplate("Activity", root => root.Add(new ActivityWindow { Key = "Activity" })));
        var plugins = Core.GetService<TouchPlugins>()!;
        var activity = Core.GetService<IActivityService>()!;
        var window = Core.GetService<IUIService>()!.PredefinedWindows.ActivityWindow!;

        plugins.DisableTouches();
        app.Run(1);
        Assert.Equal((true, true), (activity.IsEntered, window.IsVisible));

        plugins.EnableTouches();
        app.Run(1);
        Assert.Equal((false, true), (activity.IsEntered, window.IsHidden));
    }

    /// <summary>
    /// One object serves as service, configuration, tracking and system. Parameters come back as
    /// the caller's default and tracked events are dropped, so neither affects the test.
    /// </summary>
    public sealed class TouchPlugins : CoreService, IPluginsService, IPluginsConfig, IPluginsTracking, IPluginsSystem
    {
        public event Action? Initialized;

        public event Action? DisableAllTouches;

        public event Action? EnableAllTouches;

        IPluginsConfig IPluginsService.Config => this;

        public IPluginsTracking Tracking => this;

        public IPluginsSystem System => this;

        public void DisableTouches() => DisableAllTouches?.Invoke();

        public void EnableTouches() => EnableAllTouches?.Invoke();

        public string GetParameter(string key, string defaultValue) => defaultValue;

        public void TrackEvent(string eventName) { }

        protected override void Initialize() => Initialized?.Invoke();

        protected override void Deinitialize() { }
    }
}
