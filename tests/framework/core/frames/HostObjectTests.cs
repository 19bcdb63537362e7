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

        Scenes.Load("Next", LoadMode.Single);
        app.Run(1);

        Assert.True(fired);
        Assert.NotNull(Scenes.Find("PulsorHost"));
    }
}
