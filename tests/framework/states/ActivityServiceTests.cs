using Vantor.UI;
using static Vantor.Tests.States.StatesApp;

namespace Vantor.Tests.States;

public sealed class ActivityServiceTests : IDisposable
{
    private readonly StatesApp app = new();
    private readonly List<string> answers = [];

    public ActivityServiceTests() => app.Settle();

    private static IWindow Window => Core.UI.PredefinedWindows.ActivityWindow!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Entries_nest_and_swallow_the_back_key()
    {
        Enter();
        Enter();
        app.Settle();
        Core.Activity.Exit();
        app.Press(Key.Escape);
        app.Settle();
        Assert.Equal(("A activity", true), (Stack, Window.IsVisible));

        Exit();
        app.Settle();

        Assert.Equal(("A", true), (Stack, Window.IsHidden));
        Assert.Equal(["entered True", "entered True", "exited True"], answers);
        Assert.Throws<InvalidOperationException>(Exit);
    }

    [Fact]
    public void An_activity_lost_to_a_switch_comes_back_and_can_still_be_left()
    {
        Enter();
        app.Settle();

        Core.States.SwitchState("B");
        app.Settle();
        Assert.Equal(("B activity", true), (Stack, Window.IsVisible));

        Exit();
        app.Settle();
        Assert.Equal(("B", true), (Stack, Window.IsHidden));
    }

    [Fact]
    public void Entries_and_exits_at_any_moment_are_all_answered_and_end_as_the_count_says()
    {
        for (var gap = 0; gap < 30; gap++)
        {
            foreach (var duringSwitch in (bool[])[false, true])
            {
                answers.Clear();
                if (duringSwitch)
                    Core.States.SwitchState("A");
                Enter();
                app.Step(gap);
                Exit();
                app.Step(gap / 3);
                Enter();
                app.Settle();
                Assert.Equal(("A activity", true), (Stack, Window.IsVisible));

                Exit();
                app.Settle();
                Assert.Equal(("A", true, 4), (Stack, Window.IsHidden, answers.Count));
            }
        }

        Assert.Empty(app.Errors);
    }

    private void Enter() => Core.Activity.Enter(result => answers.Add($"entered {result}"));

    private void Exit() => Core.Activity.Exit(result => answers.Add($"exited {result}"));
}
