/*
 * Checks how Core.Activity lays an activity state over the current states and shows its window,
 * and how entries and exits are counted and answered. The Enter and Exit helpers write the
 * callbacks' results to answers, in the order they arrive, which can differ from the order of the
 * calls. Stack lists the states from the bottom up, as in "A activity". Requests are mostly
 * carried out over later steps, so tests call Settle or RunUntil before they look at the outcome.
 */
using Vantor.States;
using Vantor.UI;
using static Vantor.Tests.States.StatesApp;

namespace Vantor.Tests.States;

public sealed class ActivityServiceTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the app with a differently configured one; Dispose
    /// then ends the replacement.
    /// </summary>
    private StatesApp app = new();
    private readonly List<string> answers = [];

    /// <summary>
    /// Settling first lets the tests start from a finished state "A" instead of in the middle of
    /// startup.
    /// </summary>
    public ActivityServiceTests() => app.Settle();

    private static IWindow Window => Core.UI!.PredefinedWindows.ActivityWindow!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Entries_nest_and_swallow_the_back_key()
    {
        Enter();
        Enter();
        Assert.Empty(answers);
        app.Settle();
        // Two entries stand against this one exit, so the activity stays, and neither the Escape
        // key nor a back request may end it.
        Core.Activity!.Exit();
        app.Press(Key.Escape);
        Core.States!.ProcessBackRequest();
        app.Settle();
        Assert.Equal(("A activity", true), (Stack, Window.IsVisible));

        Exit();
        app.Settle();

        Assert.Equal(("A", true), (Stack, Window.IsHidden));
        Assert.Equal(["entered True", "entered True", "exited True"], answers);
        // With both entries used up, a further exit has nothing to match and throws.
        Assert.Throws<InvalidOperationException>(Exit);
    }

    [Fact]
    public void The_configuration_names_the_state_that_an_entry_goes_into()
    {
        // The running app has to go first, since both apps would be reached through the same
        // static Core.
        app.Dispose();
        app = new StatesApp(nodes: """ "activityConfig": { "activityStateKey": "Sub" }, """);
        app.Settle();

        Enter();
        app.Settle();

        Assert.Equal(("A Sub", true), (Stack, Window.IsVisible));
        Assert.Equal(["entered True"], answers);
    }

    [Fact]
    public void Without_a_transition_the_window_comes_and_goes_at_once()
    {
        Core.Activity!.Enter(withTransition: false);
        // Stops at whichever comes first. A transition would be caught while IsShowing, and the
        // next assertion would fail.
        app.RunUntil(() => Window.IsShowing || Window.IsVisible);
        Assert.True(Window.IsVisible);

        Core.Activity!.Exit(withTransition: false);
        app.RunUntil(() => Window.IsHiding || Window.IsHidden);
        Assert.Equal(("A", true), (Stack, Window.IsHidden));
    }

    [Fact]
    public void The_substates_shortcuts_answer_through_the_success_or_else_the_cancel_callback()
    {
        ActivitySubstate.Enter(() => answers.Add("in"), () => answers.Add("not in"));
        app.Settle();
        ActivitySubstate.Exit(() => answers.Add("out"));
        app.Settle();

        // The exit arrives while the entry still waits for the switch to "B", so the entry is
        // called off and answers through its cancel callback.
        Core.States!.SwitchState("B");
        ActivitySubstate.Enter(() => answers.Add("in"), () => answers.Add("not in"));
        ActivitySubstate.Exit();
        app.Settle();

        Assert.Equal(["in", "out", "not in"], answers);
    }

    [Fact]
    public void An_entry_into_an_activity_already_entered_is_answered_at_once_even_during_a_switch()
    {
        Enter();
        app.Settle();
        Core.States!.SwitchState("B");

        // The activity is already entered, so this adds to the count and is answered before any
        // step is run. Two exits are needed afterwards.
        Enter();

        Assert.Equal(["entered True", "entered True"], answers);
        app.Settle();
        Exit();
        Exit();
        app.Settle();
        Assert.Equal(("B", true), (Stack, Window.IsHidden));
    }

    /// <summary>
    /// Switching to "B" removes the activity along with "A", but the entry has not been matched by
    /// an exit, so the activity is entered again on top of "B".
    /// </summary>
    [Fact]
    public void An_activity_lost_to_a_switch_comes_back_and_can_still_be_left()
    {
        Enter();
        app.Settle();

        Core.States!.SwitchState("B");
        app.Settle();
        Assert.Equal(("B activity", true), (Stack, Window.IsVisible));

        Exit();
        app.Settle();
        Assert.Equal(("B", true), (Stack, Window.IsHidden));
    }

    [Fact]
    public void A_substate_entered_during_an_activity_slides_in_below_it_and_the_activity_stays_active()
    {
        Enter();
        app.Settle();
        var activity = (State)Core.States!.Active!;
        var changes = new List<string>();
        // Subscribed after the activity has settled, so that anything recorded would come from
        // entering "Sub".
        Core.States!.ActiveStateWillChange += (_, next) => changes.Add($"will change to {next?.Identifier}");
        Core.States!.ActiveStateChanged += (_, next) => changes.Add($"changed to {next?.Identifier}");
        activity.Deactivated += _ => changes.Add("activity deactivated");

        Core.States!.EnterSubstate("Sub");
        app.Settle();

        Assert.Equal(("A Sub activity", activity), (Stack, Core.States!.Active));
        Assert.Empty(changes);
    }

    /// <summary>
    /// The growing gap moves the exit, and a third of it the second entry, through different
    /// moments of the transitions: a gap of 10 means 10 and then 3. Results may be true or false,
    /// but two entries and two exits must give exactly four answers. Each round ends in "A", ready
    /// for the next.
    /// </summary>
    [Fact]
    public void Entries_and_exits_at_any_moment_are_all_answered_and_end_as_the_count_says()
    {
        for (var gap = 0; gap < 30; gap++)
        {
            foreach (var duringSwitch in (bool[])[false, true])
            {
                answers.Clear();
                if (duringSwitch)
                    Core.States!.SwitchState("A");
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

    [Fact]
    public void An_entry_calls_off_an_exit_whose_hide_still_waits_in_the_queue()
    {
        Enter();
        app.Settle();
        // The loading screen occupies the queue, so the hide that the exit asks for has not begun
        // when the next entry arrives.
        Loading.Show();

        Exit();
        Enter();
        app.Settle();

        Assert.Equal(("A activity", true), (Stack, Window.IsVisible));
        Assert.Equal(["entered True", "exited False", "entered True"], answers);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void An_exit_while_a_substate_is_being_entered_waits_for_it()
    {
        Enter();
        app.Settle();

        Core.States!.EnterSubstate("Sub");
        // Stack is read inside the callback, which proves that "Sub" was in and the activity gone
        // by the time the exit was answered.
        Core.Activity!.Exit(withTransition: false, result => answers.Add($"exited {result} to {Stack}"));
        app.Settle();

        Assert.Equal(["entered True", "exited True to A Sub"], answers);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void An_activity_that_was_interfered_with_can_be_left_during_a_switch_and_entered_again()
    {
        Enter();
        app.RunUntil(() => Window.IsShowing);
        // Hiding the window halfway through its showing makes the entry fail, yet the exit that
        // belongs to it must still succeed and leave the service fit for a new entry.
        Window.HideWithoutTransition();

        Core.States!.SwitchState("B");
        Exit();
        app.Settle();
        Assert.Equal(["entered False", "exited True"], answers);

        Enter();
        app.Settle();
        Assert.Equal(("B activity", true), (Stack, Window.IsVisible));
    }

    [Fact]
    public void An_entry_that_a_shut_down_forbids_fails_with_its_exit()
    {
        Core.States!.ShutDown(() => { });
        Enter();
        app.Settle();

        // A failed entry still counts and needs its exit, which is answered here without a further
        // step.
        Exit();

        Assert.Equal(["entered False", "exited True"], answers);
    }

    [Fact]
    public void An_entry_while_the_state_machine_is_down_waits_for_its_start_unless_an_exit_comes_first()
    {
        // With the state machine down nothing has begun, so the exit can simply cancel the waiting
        // entry: false for the entry, true for the exit. Without an exit, the entry below is
        // carried out after StartUp.
        ShutDownStates();
        Enter();
        Exit();
        Core.States!.StartUp();
        app.Settle();
        Assert.Equal(("A", false), (Stack, Window.IsVisible));
        Assert.Equal(["entered False", "exited True"], answers);

        ShutDownStates();
        Enter();
        app.Settle();
        Assert.False(Window.IsVisible);

        Core.States!.StartUp();
        app.Settle();
        Assert.Equal(("A activity", true), (Stack, Window.IsVisible));
        Assert.Equal(["entered False", "exited True", "entered True"], answers);
    }

    /// <summary>
    /// Here the entry is already under way, so the exit can only wait, and the second entry turns
    /// it down with false. Both entries then succeed together.
    /// </summary>
    [Fact]
    public void An_entry_right_after_an_exit_that_waits_for_the_state_calls_off_the_exit_and_succeeds()
    {
        Enter();
        Exit();
        Enter();
        app.Settle();

        Assert.Equal(["exited False", "entered True", "entered True"], answers);
        Assert.Equal(("A activity", true, true), (Stack, Window.IsVisible, Core.Activity!.IsEntered));
    }

    /// <summary>
    /// Entering the state directly does not count as an entry: the state is on the stack, but
    /// IsEntered stays false and a warning is logged.
    /// </summary>
    [Fact]
    public void The_activity_state_entered_behind_the_service_s_back_shows_no_window()
    {
        Core.States!.EnterSubstate("activity");
        app.Settle();

        Assert.Equal(("A activity", false, false), (Stack, Window.IsVisible, Core.Activity!.IsEntered));
        Assert.Contains(app.Warnings, warning => warning.StartsWith("Activity State became active without use of"));
    }

    private void ShutDownStates()
    {
        // ShutDown reports its end through a callback, so steps are run until it has been called.
        var isDown = false;
        Core.States!.ShutDown(() => isDown = true);
        app.RunUntil(() => isDown);
    }

    private void Enter() => Core.Activity!.Enter(result => answers.Add($"entered {result}"));

    private void Exit() => Core.Activity!.Exit(result => answers.Add($"exited {result}"));
}
