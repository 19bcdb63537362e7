/*
 * Checks what becomes of show and hide requests: the order of events and callbacks, queueing,
 * cancelling, turning round in mid-transition, and failure. Requests are made on registered
 * windows, frames are run for a set time or until rest, and the recorded answers are compared as
 * one ordered list. A request normally waits for the one before it, but a show or hide that
 * reverses a window's own running transition takes effect at once and keeps the queue waiting.
 */
using Vantor.UI;
using Vantor.UI.Internal;
using Vantor.UI.PredefinedWindows;

namespace Vantor.Tests.UI;

public sealed class WindowRequestTests : IDisposable
{
    private readonly TestUI ui = new();
    /// <summary>
    /// Events and request callbacks write to this one list, so their order relative to each other
    /// can be compared.
    /// </summary>
    private readonly Answers answers = [];

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_show_and_a_hide_raise_their_events_in_order_and_take_their_own_times()
    {
        var window = ui.Register(new FreeWindow
        {
            Key = "a",
            ShowTransitionTime = 0.5f,
            HideTransitionTime = 0,
            EqualTransitionTime = false,
        });
        window.Focused += () => answers.Add("focused");
        window.Unfocused += () => answers.Add("unfocused");
        window.Enabled += () => answers.Add("enabled");
        window.Disabled += () => answers.Add("disabled");
        Core.UI!.WindowWillShow += _ => answers.Add("will show");
        Core.UI!.WindowShown += _ => answers.Add("shown");
        Core.UI!.WindowWillHide += _ => answers.Add("will hide");
        Core.UI!.WindowHidden += _ => answers.Add("hidden");

        answers.Ask("show", window.Show);
        // 0.45 s is short of the 0.5 s show; the next 0.1 s takes it past the end. Until then the
        // window is active but lets no clicks through to itself.
        ui.Run(0.45f);
        Assert.True(window is { IsShowing: true, Owner.IsActive: true, CanvasGroup.BlocksRaycasts: false });
        ui.Run(0.1f);
        Assert.True(window is { IsVisible: true, CanvasGroup: { BlocksRaycasts: true, Interactable: true } });
        answers.Ask("hide", window.Hide);
        // Must have no effect during a hide: "enabled" appears only once in the list below.
        window.Enable();

        // No transition is shorter than a twentieth of a second.
        ui.Step(3, 0.0149f);
        // Three frames of 0.0149 s make 0.0447 s, just under 0.05 s; the next 0.006 s brings it to
        // 0.0507 s.
        Assert.True(window.IsHiding);
        ui.Step(1, 0.006f);

        Assert.True(window is { IsHidden: true, IsEnabled: false, Owner.IsActive: false });
        // The two ends differ: "shown" comes before the callback of the show, but "hidden" comes
        // after the callback of the hide.
        Assert.Equal(
            "focused, will show, shown, show ok, enabled, unfocused, will hide, disabled, hide ok, hidden",
            string.Join(", ", answers));
    }

    [Fact]
    public void Requests_run_one_at_a_time_and_those_that_are_pointless_fail_once()
    {
        var (a, b, c) = (Plain("a"), Plain("b"), Plain("c"));

        answers.Ask("a", a.Show);
        answers.Ask("duplicate", a.Show);
        answers.Ask("undone", b.Show);
        answers.Ask("undoing", b.Hide);
        answers.Ask("c", c.Show);
        // a is already running, and the queue flags cover only requests that still wait.
        Assert.False(a.IsRegisteredInShowQueue);
        Assert.True(b is { IsRegisteredInShowQueue: true, IsRegisteredInHideQueue: true } && c.IsHidden);
        ui.Settle();
        answers.Ask("again", a.Show);

        // The duplicate fails at once. The show and hide of b cancel each other and both fail once
        // a is done, and showing a again fails because it is visible.
        Assert.Equal(["duplicate failed", "a ok", "undone failed", "undoing failed", "c ok", "again failed"], answers);
        Assert.True(ui.IsAtRest);
    }

    [Fact]
    public void A_waiting_request_can_be_called_off_by_its_kind()
    {
        var (a, b, c, d, e) = (Plain("a"), Plain("b"), Plain("c"), Plain("d"), Plain("e"));
        // b and d start on screen, so that hiding them is a request with something to do.
        b.ShowWithoutTransition();
        d.ShowWithoutTransition();
        answers.Ask("a", a.Show);
        answers.Ask("hide b", b.Hide);
        answers.Ask("show c", c.Show);
        answers.Ask("hide d", d.Hide);
        answers.Ask("show e", e.Show);

        // The calls for b and c name the wrong kind and change nothing; those for d and e match,
        // and these requests fail immediately.
        ui.Hierarchy.CancelShowRequest(b);
        ui.Hierarchy.CancelHideRequest(c);
        ui.Hierarchy.CancelHideRequest(d);
        ui.Hierarchy.CancelShowRequest(e);
        Assert.False(ui.Hierarchy.HasTasksForElement(d) || ui.Hierarchy.HasTasksForElement(e));
        ui.Settle();

        Assert.Equal(["hide d failed", "show e failed", "a ok", "hide b ok", "show c ok"], answers);
        Assert.True(d.IsVisible && e.IsHidden);
    }

    [Fact]
    public void Showing_the_loading_window_while_it_hides_turns_it_round_and_holds_the_queue_back()
    {
        var loading = ui.Open(new LoadingWindow { Key = "loading", ShowTransitionTime = 1 });
        answers.Ask("hide", loading.Hide);
        answers.Ask("queued", Plain("a").Show);
        ui.Run(0.3f);

        answers.Ask("show", loading.Show);
        // 0.35 s is enough although a full show takes 1 s, because the show starts from where the
        // hide had got to after 0.3 s.
        ui.Run(0.35f);

        // "queued" is missing here: the loading window is up again and holds the queue until it is
        // hidden.
        Assert.Equal(["hide failed", "show ok"], answers);
        loading.Hide();
        ui.Settle();
        Assert.Equal("queued ok", answers[^1]);
        Assert.False(ui.Hierarchy.IsLockedByModal);
    }

    [Fact]
    public void Hiding_a_window_while_it_shows_turns_it_round_and_holds_the_queue_back()
    {
        var window = ui.Register(new FreeWindow { Key = "w", ShowTransitionTime = 1 });
        answers.Ask("show", window.Show);
        ui.Run(0.3f);
        answers.Ask("queued", Plain("a").Show);

        answers.Ask("hide", window.Hide);
        // The hide starts at once, ahead of the queued show, which runs only after the turn has
        // finished.
        Assert.True(window.IsHiding);
        ui.Settle();

        Assert.Equal(["show failed", "hide ok", "queued ok"], answers);
    }

    [Fact]
    public void An_immediate_show_during_a_hide_fails_the_hide_and_stays_on_screen()
    {
        var window = ui.Open(new ModalWindow { Key = "a" });
        answers.Ask("hide", window.Hide);
        ui.Step(3);

        answers.Ask("show", window.ShowWithoutTransition);
        Assert.Equal(["hide failed", "show ok"], answers);
        // Runs well past the end of the abandoned hide, to show that nothing of it still takes the
        // window away.
        ui.Run(1);

        Assert.True(window is { IsVisible: true, IsEnabled: true, Owner.IsActive: true } && ui.IsAtRest);
    }

    [Fact]
    public void A_window_can_be_shown_again_from_the_callback_of_its_own_hide()
    {
        var window = ui.Open(new ModalWindow { Key = "a" });

        // The first argument is the success callback, so the window is shown while its hide is
        // still finishing. The rest of the hide must not undo the new focus, modal lock or place
        // among the visible windows.
        window.Hide(window.ShowWithoutTransition, null);
        ui.Settle();

        Assert.True(window is { IsVisible: true, IsFocused: true, IsEnabled: true } && ui.Hierarchy.IsLockedByModal);
        Assert.Equal([window], ui.Hierarchy.VisibleWindows);
    }

    [Fact]
    public void A_transition_that_is_terminated_or_loses_its_object_fails_and_frees_the_queue()
    {
        var (a, b, c) = (Plain("a"), Plain("b"), Plain("c"));
        var args = new ShowCallArgs { FailCallback = () => answers.Add("a failed") };
        a.Show(args);
        answers.Ask("b", b.Show);
        answers.Ask("c", c.Show);

        // Fails the running show through its own arguments; the queue then moves on to b.
        args.Terminate();
        ui.RunUntil(() => b.IsShowing);
        // Deactivating the object in mid-show fails the request, and c still gets its turn.
        b.Owner.SetActive(false);
        ui.Settle();

        Assert.Equal(["a failed", "b failed", "c ok"], answers);
        Assert.False(a.IsVisible);
    }

    [Fact]
    public void Window_waits_last_as_long_as_the_request_is_queued_or_running()
    {
        var (a, b) = (Plain("a"), Plain("b"));
        a.Show();

        // Nothing else shows b, so creating the wait is what requests the show; it queues behind
        // a. The wait for a hide works the same way.
        var show = new WaitForWindowShow("b");
        ui.RunUntil(() => !show.KeepWaiting);
        Assert.True(b.IsVisible);
        a.Hide();
        var hide = new WaitForWindowHide(b);
        ui.RunUntil(() => !hide.KeepWaiting);
        Assert.True(b.IsHidden);

        // An unknown key gives nothing to wait for, so the wait is over from the start instead of
        // lasting forever.
        Assert.False(new WaitForWindowShow("unknown").KeepWaiting);
        var cutShort = new WaitForWindowShow(a);
        // Removing the window ends its request, and the wait on it must end too.
        Core.UI!.UnregisterWindow(a);
        Assert.False(cutShort.KeepWaiting);
    }

    private Window Plain(string key) => ui.Register(new Window { Key = key });
}
