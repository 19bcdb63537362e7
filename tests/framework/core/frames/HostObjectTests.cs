/*
 * Checks the scene objects behind the host service: the host's own object, which has to survive a
 * scene change together with its timers, and the watcher component that reports what happens to
 * its object.
 */
using Vantor.Kessa;

namespace Vantor.Tests.Frames;

public class HostObjectTests
{
    [Fact]
    public void The_host_is_found_by_its_name_and_its_timers_outlive_a_change_of_scene()
    {
        using var app = new TestCore("{}", [typeof(PulsorHostService)], content => content.AddScene("Next", _ => { }));
        var fired = false;
        Core.GetService<IPulsorHostService>()!.InvokeAfter(() => fired = true, 0.5f);

        // A single load replaces the current scene while the half-second timer is still waiting;
        // the second that follows gives it time to fire.
        Scenes.Load("Next", LoadMode.Single);
        app.Run(1);

        Assert.True(fired);
        Assert.NotNull(Scenes.Find("PulsorHost"));
    }

    [Fact]
    public void A_watcher_tells_when_its_object_is_switched_off_and_on_and_when_it_is_destroyed()
    {
        using var app = new TestApp();
        var heard = new List<string>();
        var watched = new SceneObject("Watched");
        var watcher = watched.Add<PulsorWatcher>();
        watcher.Enabled += () => heard.Add("enabled");
        watcher.Disabled += () => heard.Add("disabled");
        watcher.Destroyed += () => heard.Add("destroyed");

        watched.SetActive(false);
        watched.SetActive(true);
        watched.Destroy();
        app.Step();

        // Destroying an object that is still active is heard as "disabled" first and "destroyed"
        // after it.
        Assert.Equal(["disabled", "enabled", "disabled", "destroyed"], heard);
    }
}
