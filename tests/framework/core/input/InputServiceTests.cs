/*
 * Checks that InputService offers one event system, the same through the service, its scene object
 * and EventSystem.Current, and that the object is gone a step after Core.Deinitialize.
 */
using Vantor.Input;

namespace Vantor.Tests.Input;

public class InputServiceTests
{
    [Fact]
    public void The_event_system_is_one_object_of_its_own_name_from_the_start_to_the_stop()
    {
        using var app = new TestCore("{}", typeof(InputService));
        var eventSystem = Core.GetService<IInputService>()!.EventSystem;

        Assert.Same(eventSystem!.Owner, Scenes.Find("Event System"));
        Assert.Same(eventSystem, EventSystem.Current);

        Core.Deinitialize();
        app.Step();
        Assert.Null(Scenes.Find("Event System"));
    }
}
