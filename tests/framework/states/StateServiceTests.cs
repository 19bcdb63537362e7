/*
 * Checks the state machine of a running application by what its switches leave behind: the state
 * stack, the loaded scenes, the loading window, the logged errors and the order of the hooks. A
 * typical test builds a StatesApp, settles it so that the initial state is entered, subscribes to
 * events, makes a request and settles again. A switch is only begun by its request; the work goes
 * on while the app runs, as it does in Settle, which also returns and empties the static Story.
 * Handlers subscribed before the first Settle also hear of start-up.
 */
using Vantor.States;
using Vantor.UI;
using static Vantor.Tests.States.StatesApp;

namespace Vantor.Tests.States;

public class StateServiceTests
{
    /// <summary>The part of a switch's progress that leaving the old state makes up.</summary>
    private const float LeavingShare = 0.3f;

    /// <summary>
    /// The flags of A, the state being left, decide the middle of the story. By default only OnlyB
    /// is loaded, because both states list Shared and it stays; releasing first throws Shared out
    /// too, so both scenes of B have to come in. A reused instance is not destroyed, so that line
    /// drops out.
    /// </summary>
    [Theory]
    [InlineData("", "A destroyed, +OnlyB, A unloaded")]
    [InlineData("\"releaseScenesBeforeLoadingNewState\": true,", "A unloaded, A destroyed, +OnlyB, +Shared")]
    [InlineData("\"reuseInstanceObject\": true,", "+OnlyB, A unloaded")]
    public void A_switch_runs_the_hooks_in_order_and_reports_its_progress(string flagsOfA, string middle)
    {
        using var app = new StatesApp(a: flagsOfA);
        // Start-up has to end before anything is subscribed, or its progress and completion would
        // be counted along with those of the switch.
        app.Settle();
        var progress = new List<float>();
        var completions = 0;
        Core.States!.ProgressChangedTo += progress.Add;
        Core.States!.OperationCompleted += () => completions++;
        Core.States!.StateWasLoaded += () => Story.Add("state was loaded");

        var b = Core.States!.SwitchState<B>(_ => Story.Add("callback"));

        // SwitchState returns the instance of B at once but runs no hook within the call.
        Assert.Empty(Story);
        Assert.Equal(
            $"A deactivated, A exited to B, {middle}, B prepared, state was loaded, B loaded, B entered from A, B activated, callback",
            string.Join(", ", app.Settle()));
        Assert.Same(b, Core.States!.Active);
        Assert.Equal(("B", "OnlyB Shared", "OnlyB"), (Stack, LoadedScenes, Scenes.Active.Name));
        // A sorted copy equals the list only if the progress never falls; repeated values are
        // allowed.
        Assert.Equal(progress.Order(), progress);
        Assert.Contains(progress, share => Math.Abs(share - LeavingShare) < 1e-5f);
        Assert.Equal((1, 1), (progress[^1], completions));
        Assert.Empty(app.Warnings.Concat(app.Errors));
    }

    /// <summary>
    /// Both rows expect Shared, for different reasons. B lists OnlyB and Shared, so index 1 picks
    /// Shared, while -1 picks none and leaves Shared active from A, which works because B lists
    /// that scene too and it stays loaded.
    /// </summary>
    [Theory]
    [InlineData(1, "Shared")]
    [InlineData(-1, "Shared")]
    public void A_state_makes_the_scene_at_its_index_active_and_with_none_keeps_the_active_one(int index, string active)
    {
        using var app = new StatesApp(b: $"\"activeSceneIndex\": {index},");
        app.Settle();
        Assert.Equal("Shared", Scenes.Active.Name);

        Core.States!.SwitchState("B");
        app.Settle();

        Assert.Equal(active, Scenes.Active.Name);
    }

    /// <summary>
    /// After the flags come the behaviour asked for in the call, whether the window is up as the
    /// active state changes, and whether it is still up at the end. The call outranks the
    /// configuration: with automatic hiding turned off the window stays under Default, but
    /// ForceShow takes it down again.
    /// </summary>
    [Theory]
    [InlineData("", LoadingWindowBehaviour.Default, true, false)]
    [InlineData("", LoadingWindowBehaviour.ForceDontShow, false, false)]
    [InlineData("\"showLoadingWindow\": false,", LoadingWindowBehaviour.Default, false, false)]
    [InlineData("\"automaticallyHideLoadingWindow\": false,", LoadingWindowBehaviour.Default, true, true)]
    [InlineData("\"automaticallyHideLoadingWindow\": false,", LoadingWindowBehaviour.ForceShow, true, false)]
    public void The_loading_window_covers_a_switch_as_asked(
        string flagsOfB, LoadingWindowBehaviour behaviour, bool covers, bool stays)
    {
        using var app = new StatesApp(b: flagsOfB);
        app.Settle();
        // Stays null if the active state never changes, which fails the rows for true and for
        // false alike.
        bool? covered = null;
        Core.States!.ActiveStateWillChange += (_, _) => covered = Loading.IsVisible;

        Core.States!.SwitchState("B", behaviour);
        app.Settle();

        Assert.Equal((covers, stays), (covered, Loading.IsVisible));
    }

    [Fact]
    public void The_loading_window_is_up_at_once_at_start_up_and_comes_in_with_its_transition_later()
    {
        using var app = new StatesApp();
        // Read before Settle: at start-up the window is there without a transition, whereas a
        // later switch begins one within the call and the window does not yet count as visible.
        var atStartUp = (Loading.IsVisible, Loading.IsInTransition);
        app.Settle();

        Core.States!.SwitchState("B");

        Assert.Equal(((true, false), (false, true)), (atStartUp, (Loading.IsVisible, Loading.IsInTransition)));
    }

    [Fact]
    public void A_state_may_switch_on_as_it_is_entered_and_the_hiding_loading_window_turns_round()
    {
        // C asks for B from its own OnEntered. The request has to be accepted there, so no error
        // may be logged, and the last value the handler keeps is that of the change to B.
        using var app = new StatesApp(initial: "C");
        bool? covered = null;
        Core.States!.ActiveStateWillChange += (_, _) => covered = Loading.IsVisible;

        app.Settle();

        Assert.Equal(("B", true, true), (Stack, covered, Loading.IsHidden));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_state_that_puts_the_loading_window_up_and_switches_while_a_window_shows_leaves_it_down_at_the_end()
    {
        using var app = new StatesApp();
        app.Settle();
        // With a transition time of 1 this window is still coming in while both switches run, so
        // its request overlaps with those for the loading window.
        var slow = new ModalWindow { Key = "slow", ShowTransitionTime = 1 };
        Core.UI!.RegisterWindow(Scenes.Persistent.Add(slow.Key).Add(slow));

        Core.States!.SwitchState("B", _ =>
        {
            Loading.Show();
            Core.States!.SwitchState("A");
        });
        app.RunUntil(() => Loading.IsVisible);
        slow.Show();
        // Both conditions are needed: the stack still reads A until the first switch changes it,
        // and the machine may be between the two switches while B is on the stack.
        app.RunUntil(() => Stack == "A" && !Core.States!.IsSwitchingState);
        // Guards the set-up: had the slow window finished by now, the rest would pass without
        // testing the overlap.
        Assert.True(slow.IsShowing, "The switches have ended before the slow window has shown.");
        app.Settle();

        Assert.True(Loading.IsHidden);
        Assert.True(slow is { IsVisible: true, IsEnabled: true, IsFocused: true });
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Requests_during_a_switch_are_refused_and_a_shut_down_waits_for_its_end()
    {
        using var app = new StatesApp();
        app.Settle();
        var shutDowns = 0;
        Core.States!.SwitchState("B");

        Assert.Null(Core.States!.SwitchState<A>());
        Core.States!.EnterSubstate("Sub");
        Core.States!.ExitState("B");
        Core.States!.ReloadCurrentState();
        // Unlike the four requests above, a shut-down is kept until the switch has ended, and a
        // second one does not replace the first: both callbacks run, hence the 2 below.
        Core.States!.ShutDown(() => shutDowns++);
        Core.States!.ShutDown(() => shutDowns++);

        Assert.Contains("B entered from A", app.Settle());
        Assert.Equal(4, app.Errors.Count(error => error.Contains("because is currently in state switching progress")));
        Assert.Equal((2, false, "CoreInit", ""), (shutDowns, Core.States!.IsStarted, Stack, LoadedScenes));
    }

    [Fact]
    public void The_commands_of_controls_switch_to_a_state_and_enter_a_substate()
    {
        using var app = new StatesApp();
        app.Settle();

        StateCommands.SwitchState(new StateParam { state = "B" });
        // The switch has to end first, since a substate requested during it would be refused.
        app.Settle();
        StateCommands.EnterSubstate(new SubStateParam { subState = "Sub" });
        app.Settle();

        Assert.Equal("B Sub", Stack);
    }

    [Fact]
    public void A_state_hears_of_its_creation_and_of_its_entry_before_it_is_told_to_enter_and_so_for_exits()
    {
        using var app = new StatesApp();
        app.Settle();

        Core.States!.SwitchState("D");
        // The filter drops the lines that A writes into the same story. The line "D created" comes
        // after the first Settle has emptied the story, so the instance is made for the switch and
        // not at start-up.
        Assert.Equal(["D created", "D on entered", "D on enter"], app.Settle().Where(line => line.StartsWith('D')));
        Core.States!.SwitchState("A");

        Assert.Equal(["D on exited", "D on exit"], app.Settle().Where(line => line.StartsWith('D')));
    }

    [Fact]
    public void The_back_key_hides_the_focused_window_but_not_during_a_switch_or_after_a_shut_down()
    {
        using var app = new StatesApp();
        app.Settle();
        var window = new FreeWindow { Key = "popup" };
        Core.UI!.RegisterWindow(Scenes.Persistent.Add("popup").Add(window));
        window.Show();
        app.Settle();

        // ForceDontShow keeps the loading window out of it, so the running switch alone has to
        // hold back the first Escape; the second one, after the switch, hides the popup.
        Core.States!.SwitchState("B", LoadingWindowBehaviour.ForceDontShow);
        app.Press(Key.Escape);
        Assert.True(window.IsVisible);
        app.Settle();
        app.Press(Key.Escape);
        app.Settle();
        Assert.True(window.IsHidden);

        window.Show();
        Core.States!.ShutDown(() => { });
        app.Settle();
        Core.States!.ProcessBackRequest();
        app.Settle();
        Assert.True(window.IsVisible);
    }

    /// <summary>
    /// The rows fail at different steps: no entry has the first key, the entry NoState is found but
    /// its type is a configuration class and no state, and the empty key has an error of its own.
    /// The story stays empty each time, so A is not even deactivated.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Can't find state with key in StateConfig ('Nowhere')")]
    [InlineData("NoState", "Can't create state instance of type: 'Vantor.States.StatesConfig'")]
    [InlineData("", "Requested state instance, but the state key can't be empty!")]
    public void A_switch_to_what_is_no_state_changes_nothing(string key, string error)
    {
        using var app = new StatesApp();
        app.Settle();

        Core.States!.SwitchState(key);

        Assert.Empty(app.Settle());
        Assert.Contains(error, Assert.Single(app.Errors));
    }

    [Fact]
    public void Reloading_loads_the_scenes_again_and_exiting_leads_to_idle()
    {
        // A has two scenes, so index 7 is past the end. That is logged as an error but does not
        // keep A from being entered, and Core, which no state lists, stays the active scene.
        using var app = new StatesApp(a: "\"activeSceneIndex\": 7,");
        app.Settle();
        Assert.Contains("activeSceneIndex 7", Assert.Single(app.Errors));
        Assert.Equal("Core", Scenes.Active.Name);

        Core.States!.ReloadCurrentState(() => Story.Add("reloaded"));
        // The list pattern keeps lines that start with a plus sign. Even Shared loads again, in
        // the order A lists its scenes, and the callback comes last.
        Assert.Equal(["+Shared", "+OnlyA", "reloaded"], app.Settle().Where(line => line is "reloaded" or ['+', ..]));

        Core.States!.ExitState<A>();
        app.Settle();
        Assert.Equal(("CoreIdle", ""), (Stack, LoadedScenes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_state_switched_into_again_is_destroyed_once_and_stays_the_state_of_its_key(bool reloads)
    {
        using var app = new StatesApp();
        app.Settle();
        var destructions = new Dictionary<IState, int>();
        // The initial A became active before the handler below existed, so it has to be watched by
        // hand.
        Watch(Core.States!.Active!);
        Core.States!.ActiveStateChanged += (_, now) => Watch(now!);

        if (reloads)
            Core.States!.ReloadCurrentState();
        else
            Core.States!.SwitchState("A");
        app.Settle();
        Core.States!.SwitchState("A");
        app.Settle();
        Assert.Same(Core.States!.Active, Core.States!.SwitchState<A>());
        app.Settle();
        Core.States!.SwitchState("B");
        app.Settle();

        // One entry with the count 1 means that a single instance of A served start-up, the
        // repeated switches and the reload, and was destroyed once in all.
        Assert.All(destructions.Values, count => Assert.Equal(1, count));
        Assert.Equal(("B", 1), (Stack, destructions.Count));

        void Watch(IState state)
        {
            // TryAdd fails for an instance seen before, which keeps it from getting a second
            // handler when it becomes active again; two handlers would count one destruction
            // twice.
            if (state is A && destructions.TryAdd(state, 0))
                state.Destroyed += () => destructions[state]++;
        }
    }

    [Theory]
    [InlineData("by key")]
    [InlineData("by object")]
    [InlineData("by type")]
    public void Only_the_top_of_the_stack_can_be_exited(string how)
    {
        using var app = new StatesApp();
        app.Settle();
        var a = Core.States!.Active!;
        // A stays in the stack beneath Sub, so it is found by key, object and type alike, yet it
        // may not be exited.
        Core.States!.EnterSubstate("Sub");
        app.Settle();

        if (how == "by key")
            Core.States!.ExitState("A");
        else if (how == "by object")
            Core.States!.ExitState(a);
        else
            Core.States!.ExitState<A>();
        app.Settle();

        Assert.Equal("A Sub", Stack);
        Assert.Contains("Cannot exit inactive State 'A'", Assert.Single(app.Errors));
    }

    [Fact]
    public void With_no_initial_state_the_machine_idles_until_it_is_asked_to_switch()
    {
        // An empty initial key is no error: the service is started and idle as soon as the app is
        // built, without a Settle in between.
        using var app = new StatesApp(initial: "");
        Assert.Equal(("CoreIdle", true, false), (Stack, Core.States!.IsStarted, Core.States!.IsSwitchingState));
        var idle = Core.States!.Active;
        Core.States!.StartUp();
        Assert.Same(idle, Core.States!.Active);
        Assert.Contains(app.Warnings, warning => warning.Contains("States Service already started. Redundant StartUp call."));

        Core.States!.SwitchState("A");

        Assert.Contains("A entered from CoreIdle", app.Settle());
        Assert.Equal("A", Stack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shut_down_covers_the_screen_with_the_loading_window_only_when_configured(bool covers)
    {
        using var app = new StatesApp(states: covers ? "\"showLoadingWindowOnShutdown\": true," : "");
        app.Settle();
        bool? covered = null;
        // Sampled as the active state changes, because the window is hidden again in both rows
        // once the app has settled.
        Core.States!.ActiveStateWillChange += (_, _) => covered = Loading.IsVisible;

        Core.States!.ShutDown(() => { });
        app.Settle();

        Assert.Equal((covers, true), (covered, Loading.IsHidden));
    }

    [Fact]
    public void The_framework_restarts_into_its_initial_state()
    {
        using var app = new StatesApp();
        app.Settle();
        // Moves away from the initial state, so that ending in A shows the restart to go by the
        // configuration and not by the last state.
        Core.States!.SwitchState("B");
        app.Settle();

        Core.Deinitialize(() => Core.Initialize());
        app.Settle();

        Assert.Equal(("A", "OnlyA Shared"), (Stack, LoadedScenes));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_substate_keeps_its_scenes_after_leaving_until_a_switch_which_aborts_it_silently()
    {
        using var app = new StatesApp();
        app.Settle();
        var leaves = 0;
        var sub = Core.States!.EnterSubstate<Sub>(_ => leaves++)!;
        app.Settle();
        Assert.Equal("A Sub", Stack);

        // Leave takes effect within the call, so the stack and the count are checked without a
        // Settle. OnlySub stays loaded, and the next EnterState puts Sub on the stack at once.
        sub.Leave();
        Assert.Equal(("A", 1, "OnlyA OnlySub Shared"), (Stack, leaves, LoadedScenes));

        Core.States!.EnterState("Sub", _ => leaves++);
        Assert.Equal("A Sub", Stack);
        app.Settle();
        sub.WillAbort += _ => Story.Add("Sub will abort");
        sub.Exited += next => Story.Add($"Sub exited to {next?.Identifier}");
        Core.States!.SwitchState("B");
        // An abort is no leave: the callback of the second entry is not run and the count stays 1.
        // Sub is exited to A, the state beneath it, and not to B, before any hook of A runs.
        Assert.Equal(["Sub will abort", "Sub aborted", "Sub exited to A"], app.Settle().Take(3));
        Assert.Equal(("B", 1, "OnlyB Shared"), (Stack, leaves, LoadedScenes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Entering_a_substate_as_a_state_takes_the_callback_as_its_leave_callback(bool byKey)
    {
        using var app = new StatesApp();
        app.Settle();
        var left = new List<ISubState>();
        if (byKey)
            Core.States!.EnterState("Sub", state => left.Add((ISubState)state));
        else
            Core.States!.EnterState<Sub>(left.Add);
        app.Settle();
        Assert.Empty(left);

        var sub = (Sub)Core.States!.Active!;
        sub.Leave();
        // Entered again without a callback. The first leave has used up the one given before, so
        // the list must hold Sub once and not twice.
        Core.States!.EnterSubstate("Sub");
        app.Settle();
        sub.Leave();

        Assert.Equal([sub], left);
    }

    [Fact]
    public void The_leave_callback_of_an_aborted_substate_is_forgotten()
    {
        // B wants Sub as well, so the switch aborts it but keeps the instance, as Assert.Same
        // below confirms. An old callback could still hang on that surviving instance.
        using var app = new StatesApp(b: "\"substatesConfig\": [{ \"key\": \"Sub\" }],");
        app.Settle();
        var leaves = 0;
        var sub = Core.States!.EnterSubstate<Sub>(_ => leaves++)!;
        app.Settle();
        Core.States!.SwitchState("B");
        app.Settle();

        Assert.Same(sub, Core.States!.EnterSubstate<Sub>());
        app.Settle();
        sub.Leave();

        Assert.Equal(("B", 0), (Stack, leaves));
    }

    [Fact]
    public void A_substate_that_asks_for_the_loading_window_has_it_only_while_it_is_entered()
    {
        using var app = new StatesApp(sub: "\"showLoadingWindow\": true,");
        app.Settle();
        bool? covered = null;
        // The window is looked at while the entry is still running; after Settle it has to be
        // hidden although Sub is still on the stack.
        Core.States!.StateWasLoaded += () => covered = Loading.IsVisible;

        Core.States!.EnterSubstate("Sub");
        app.Settle();

        Assert.Equal(("A Sub", true, true), (Stack, covered, Loading.IsHidden));
    }

    [Fact]
    public void Entering_and_leaving_a_substate_announce_each_change_of_the_active_state()
    {
        using var app = new StatesApp();
        app.Settle();
        Core.States!.ActiveStateWillChange += (last, next) => Story.Add($"will change {last?.Identifier} to {next?.Identifier}");
        Core.States!.ActiveStateChanged += (last, next) => Story.Add($"changed {last?.Identifier} to {next?.Identifier}");
        var sub = Core.States!.EnterSubstate<Sub>()!;
        sub.Exited += next => Story.Add($"Sub exited to {next?.Identifier}");
        // A is deactivated between the two announcements and not exited, because it stays on the
        // stack. The entry of Sub leaves no line, as Sub is no Narrator.
        Assert.Equal(["+OnlySub", "will change A to Sub", "A deactivated", "changed A to Sub"], app.Settle());

        sub.Leave();

        Assert.Equal(["Sub exited to A", "will change Sub to A", "changed Sub to A", "A activated"], app.Settle());
        Assert.Equal(("A", "A"), (Stack, Core.States!.CurrentState!.Identifier));
    }

    /// <summary>
    /// In the first row A wants Sub, which therefore goes when A is left and returns with it. In
    /// the second Sub belongs to the application start: it outlives the switch to B and goes when
    /// it is unloaded by hand.
    /// </summary>
    [Theory]
    [InlineData("\"substatesConfig\": [{ \"key\": \"Sub\" }],", "", "OnlyB Shared", "OnlyA OnlySub Shared")]
    [InlineData("", "\"preloadOnApplicationStart\": true,", "OnlyB OnlySub Shared", "OnlyA Shared")]
    public void A_preloaded_substate_stays_as_long_as_it_is_wanted(
        string flagsOfA, string flagsOfSub, string scenesInB, string scenesBackInA)
    {
        using var app = new StatesApp(a: flagsOfA, sub: flagsOfSub);
        app.Settle();
        Assert.Equal("OnlyA OnlySub Shared", LoadedScenes);

        Core.States!.SwitchState("B");
        app.Settle();
        Assert.Equal(scenesInB, LoadedScenes);

        // In the first row the scenes of Sub are already gone, so this request has nothing to
        // unload and must not log anything either.
        Core.States!.UnloadSubstate("Sub");
        app.Settle();
        Assert.Equal("OnlyB Shared", LoadedScenes);

        // Only the first switch after start-up brings back what is preloaded on application start.
        Core.States!.SwitchState("A");
        app.Settle();
        Assert.Equal(scenesBackInA, LoadedScenes);
        Assert.Empty(app.Warnings.Concat(app.Errors));
    }

    [Fact]
    public void Substates_that_a_switch_preloads_share_its_progress()
    {
        // One substate brings a scene and the other lists none; both have to fit into one progress
        // that rises to 1.
        using var app = new StatesApp(b: "\"substatesConfig\": [{ \"key\": \"Sub\" }, { \"key\": \"activity\" }],");
        app.Settle();
        var progress = new List<float>();
        Core.States!.ProgressChangedTo += progress.Add;

        Core.States!.SwitchState("B");
        app.Settle();

        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1f, progress[^1]);
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void Unloading_a_substate_reports_the_progress_of_a_scene_update_of_its_own()
    {
        // Preloading brings in the scene of Sub without entering it, so that there is something to
        // unload.
        using var app = new StatesApp(sub: "\"preloadOnApplicationStart\": true,");
        app.Settle();
        var progress = new List<float>();
        var (completions, updates) = (0, 0);
        Core.States!.ProgressChangedTo += progress.Add;
        Core.States!.OperationCompleted += () => completions++;
        Core.States!.ScenesWereUpdated += () => updates++;

        Core.States!.UnloadSubstate("Sub");
        app.Settle();

        // Unloading makes up 0.4 of it and freeing memory 0.2; it loads nothing, so no update is announced.
        Assert.Equal("OnlyA Shared", LoadedScenes);
        Assert.Contains(progress, share => Math.Abs(share - 0.4f) < 1e-5f);
        Assert.Contains(progress, share => Math.Abs(share - 0.6f) < 1e-5f);
        Assert.Equal((1, 1, 0), (progress[^1], completions, updates));
    }

    [Theory]
    [InlineData("B", "B", "OnlyB Shared")]
    [InlineData("Sub", "A Sub", "OnlyA OnlySub Shared")]
    public void A_request_made_while_a_substate_unloads_waits_for_its_scenes_to_go(
        string key, string stack, string scenes)
    {
        using var app = new StatesApp(a: "\"substatesConfig\": [{ \"key\": \"Sub\" }],");
        app.Settle();
        var completions = 0;
        string? scenesOnEntry = null;
        Core.States!.OperationCompleted += () => completions++;
        Core.States!.ActiveStateChanged += (_, _) => scenesOnEntry = LoadedScenes;

        Core.States!.UnloadSubstate("Sub");
        // An unload under way does not refuse this request, as a switch would. The request waits,
        // and each of the two operations announces its own completion, hence the 2 below.
        Core.States!.EnterState(key, LoadingWindowBehaviour.ForceDontShow);
        app.Settle();

        Assert.Equal((stack, scenes, 2), (Stack, scenesOnEntry, completions));
        Assert.Empty(app.Warnings);

        // Every main state is first looked for among the substates, and that is logged.
        var lookup = $"Can't find substate with key in StateConfig ('{key}')";
        Assert.Equal(key == "B", app.Errors.Any(error => error.Contains(lookup)));
    }

    [Fact]
    public void A_substate_may_share_its_key_with_a_state()
    {
        // States and substates are looked up apart, so one key can stand twice in the stack; the
        // type tells which one is on top.
        using var app = new StatesApp(subKey: "A");
        app.Settle();

        Core.States!.EnterSubstate("A");
        app.Settle();

        Assert.Equal(("A A", typeof(Sub)), (Stack, Core.States!.Active!.GetType()));
    }

    [Fact]
    public void A_substate_that_was_only_looked_up_releases_no_locks()
    {
        using var app = new StatesApp();
        app.Settle();
        Core.States!.EnterSubstate("Sub");
        app.Settle();
        Core.States!.SwitchState("B");
        app.Settle();

        // Refused, but not before the substate has been created again.
        Core.States!.SwitchState("A");
        Core.States!.EnterState("Sub");
        app.Settle();

        // The Sub created by the refused request never loaded anything, so the running switch must
        // end with the two scenes of A, no more and no fewer.
        Assert.Equal(("A", "OnlyA Shared"), (Stack, LoadedScenes));
    }
}
