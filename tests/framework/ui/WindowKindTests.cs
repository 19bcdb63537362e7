/*
 * Checks how the kinds of window differ in stacking, focus, modal locking, queueing and history.
 * Each test opens windows one after another, changes something by call, key press or tap, settles,
 * and compares what is enabled, focused, visible or in the history. Standard windows make up the
 * history and bring back the one before; modal windows lock what lies below them, and HUDs over
 * modals are exempt from that.
 */
using Vantor.UI;
using Vantor.UI.Internal;
using Vantor.UI.PredefinedWindows;

namespace Vantor.Tests.UI;

public sealed class WindowKindTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no windows or history carry over.
    /// </summary>
    private readonly TestUI ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Modal_windows_lock_what_is_below_until_the_last_has_gone()
    {
        var screen = ui.Open(new StandardWindow { Key = "screen" });
        var hud = ui.Open(new HudWindow { Key = "hud" });
        var overHud = ui.Open(new HudWindow { Key = "over", HudLayer = HudLayer.OverModal });
        var lower = ui.Open(new ModalWindow { Key = "lower" });
        var upper = ui.Open(new ModalWindow { Key = "upper" });
        Window[] Enabled() => [.. Core.UI!.GetWindows<Window>().Where(window => window.IsEnabled)];

        // Both windows lie under the upper modal, so these calls must not enable them.
        lower.Enable();
        screen.Enable();
        Assert.Equal([overHud, upper], Enabled());
        // The upper window goes without being hidden first, and the lock must still pass down to
        // the lower one.
        Core.UI!.UnregisterWindow(upper);
        Assert.Equal([overHud, lower], Enabled());
        // Escape hides the remaining modal window, which releases the screen and the plain HUD.
        ui.Press(Key.Escape);
        ui.Settle();
        Assert.Equal([screen, hud, overHud], Enabled());
        Assert.True(screen.IsFocused);
    }

    [Fact]
    public void Under_a_modal_window_only_a_hud_above_modals_comes_up_usable()
    {
        ui.Open(new ModalWindow { Key = "popup" });

        var overModal = ui.Open(new HudWindow { Key = "over", HudLayer = HudLayer.OverModal });
        var overStandard = ui.Open(new HudWindow { Key = "over standard", HudLayer = HudLayer.OverStandard });
        var hud = ui.Open(new HudWindow { Key = "hud" });

        Assert.True(overModal is { IsVisible: true, IsEnabled: true } && hud is { IsVisible: true, IsEnabled: false });
        Assert.False(overStandard.IsEnabled);
        // Being exempt from the modal lock does not stop a HUD from being disabled by hand.
        overModal.Disable();
        Assert.False(overModal.IsEnabled);
    }

    [Fact]
    public void Windows_stack_by_kind_and_a_weaker_one_does_not_take_the_focus()
    {
        ui.Open(new ModalWindow { Key = "popup" });
        var activity = ui.Open(new ActivityWindow { Key = "activity" });
        ui.Open(new HudWindow { Key = "over modal", HudLayer = HudLayer.OverModal });
        var screen = ui.Open(new StandardWindow { Key = "screen" });
        ui.Open(new HudWindow { Key = "over standard", HudLayer = HudLayer.OverStandard });
        ui.Open(new HudWindow { Key = "raised hud", HudRenderOffset = 1 });
        ui.Open(new HudWindow { Key = "hud" });
        ui.Open(new Window { Key = "plain" });

        // The activity window has the focus and must not react to the back key; it is still
        // visible and focused below.
        ui.Press(Key.Escape);

        // Siblings run from back to front, and the expected order differs from the opening order.
        // "hud", for example, was opened after "raised hud" but lies beneath it, because the other
        // has a render offset of 1.
        Assert.Equal(
            ["plain", "hud", "raised hud", "screen", "over standard", "popup", "over modal", "activity"],
            screen.Transform.Parent!.Children.Select(child => child.Owner.Name));
        Assert.True(activity is { IsFocused: true, IsVisible: true } && !screen.IsFocused);
        Assert.Same(activity, Core.UI!.PredefinedWindows.ActivityWindow);
    }

    [Fact]
    public void Huds_and_the_activity_window_do_not_wait_for_the_queue_unless_asked_to()
    {
        // This show is not settled, so it keeps the queue occupied while the others are requested.
        ui.Register(new Window { Key = "busy" }).Show();
        Window[] windows =
        [
            new HudWindow { Key = "a" },
            new ActivityWindow { Key = "b" },
            new HudWindow { Key = "c", UseQueue = true },
        ];

        foreach (var window in windows)
            ui.Register(window).Show();

        // The first two start at once beside the running show; the last has UseQueue set and waits
        // for it.
        Assert.Equal([true, true, false], windows.Select(window => window.IsShowing));
    }

    [Fact]
    public void A_click_brings_a_window_to_the_front()
    {
        var back = ui.Open(new FreeWindow { Key = "back" });
        var front = ui.Open(new FreeWindow { Key = "front" });
        // The image gives the tap something to hit on the window.
        back.Owner.AddImage(null, blocks: true);

        ui.Tap(back);

        Assert.True(back.IsFocused && !front.IsFocused);
        Assert.True(back.Transform.SiblingIndex > front.Transform.SiblingIndex);
    }

    /// <summary>
    /// No row has only the second window able, so whether the two overlap can be read from
    /// secondCan alone.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Standard_windows_replace_each_other_together_only_when_both_can(bool firstCan, bool secondCan)
    {
        var first = ui.Open(new StandardWindow { Key = "a", SupportsSimultaneousTransition = firstCan });
        var second = ui.Register(new StandardWindow { Key = "b", SupportsSimultaneousTransition = secondCan });

        second.Show();
        // The first window starts to hide in each case; the second either starts with it or waits
        // until it has gone.
        Assert.True(first.IsHiding);
        Assert.Equal(secondCan, second.IsShowing);
        ui.Settle();
        Assert.Equal(["a", "b"], ui.History);

        // Going back returns the window that will come up and follows the same rule, now with the
        // first one waiting or overlapping.
        Assert.Same(first, Core.UI!.HideCurrentFocusedWindow());
        Assert.Equal(secondCan, first.IsShowing);
        ui.Settle();
        Assert.True(first is { IsVisible: true, IsFocused: true, IsEnabled: true } && second.IsHidden);
    }

    [Fact]
    public void Hiding_the_focused_window_names_the_one_expected_beneath_it()
    {
        var first = ui.Open(new StandardWindow { Key = "a" });
        // Nothing lies beneath the only window, so null is returned, yet the window is hidden;
        // that is why it is shown again below.
        Assert.Null(Core.UI!.HideCurrentFocusedWindow());
        ui.Settle();
        first.Show();
        var second = ui.Open(new StandardWindow { Key = "b" });
        ui.Open(new ModalWindow { Key = "popup" });

        // Not the history's, for a popup is not in it.
        Assert.Same(second, Core.UI!.HideCurrentFocusedWindow());
        ui.Settle();
        Assert.Same(first, Core.UI!.HideCurrentFocusedWindow());
    }

    [Fact]
    public void Each_move_through_the_history_is_announced_at_its_start_and_at_its_end()
    {
        List<string> starts = [], ends = [];
        Core.UI!.TransitionWillStart += (from, to) => starts.Add($"{from?.Key}>{to?.Key}");
        // The mark is added if the target is still hidden when the end is announced, which would
        // make the two lists differ.
        Core.UI!.TransitionEnded += (from, to) => ends.Add($"{from?.Key}>{to?.Key}{(to?.IsHidden == true ? "!" : "")}");
        // Added to and removed from both events, so a "stray" entry would mean that removing a
        // handler does not work.
        HistoryTransitionAction stray = (_, _) => starts.Add("stray");
        Core.UI!.TransitionWillStart += stray;
        Core.UI!.TransitionWillStart -= stray;
        Core.UI!.TransitionEnded += stray;
        Core.UI!.TransitionEnded -= stray;

        foreach (var key in "abc")
            ui.Open(new StandardWindow { Key = $"{key}" });
        // Three presses undo three shows: c to b, b to a, and a to nothing, which prints as an
        // empty name.
        for (var i = 0; i < 3; i++)
        {
            ui.Press(Key.Escape);
            ui.Settle();
        }

        Assert.Equal([">a", "a>b", "b>c", "c>b", "b>a", "a>"], starts);
        Assert.Equal(starts, ends);
    }

    [Fact]
    public void A_window_pushed_to_the_history_can_be_shown_and_changing_one_s_mind_keeps_it_on_top()
    {
        var first = ui.Register(new StandardWindow { Key = "a" });
        ui.Register(new FreeWindow { Key = "free" });
        // Only "a" gets in: "free" is not a standard window and "nowhere" is not registered, so
        // each of them logs an error. A push does not show the window.
        Core.UI!.PushWindowToHistory("a");
        Core.UI!.PushWindowToHistory("free");
        Core.UI!.PushWindowToHistory("nowhere");
        Assert.Equal(["a"], ui.History);
        Assert.True(first.IsHidden);
        Assert.Equal(2, ui.Errors.Count(error => error.StartsWith("Can't push window")));
        first.Show();
        ui.Settle();
        var second = ui.Open(new StandardWindow { Key = "b" });

        // Hiding b would bring a back. Showing b again three frames later has to undo that,
        // leaving a hidden and the history in its old order.
        second.Hide();
        ui.Step(3);
        second.Show();
        ui.Settle();

        Assert.Equal(["a", "b"], ui.History);
        Assert.True(second.IsVisible && first.IsHidden);
    }

    [Fact]
    public void A_window_shown_to_clear_the_history_is_left_alone_in_it()
    {
        ui.Open(new StandardWindow { Key = "a" });
        ui.Open(new StandardWindow { Key = "b" });

        ui.Register(new StandardWindow { Key = "c" }).Show(new ShowCallArgs { ClearHistoryWhenShown = true });
        ui.Settle();

        Assert.Equal(["c"], ui.History);
    }

    [Fact]
    public void A_window_hidden_by_hand_below_the_top_leaves_the_history_and_does_not_come_back()
    {
        var below = ui.Open(new StandardWindow { Key = "a" });
        var top = ui.Register(new StandardWindow { Key = "b" });
        // Pushing b without showing it puts it above a in the history while a is still the one on
        // screen.
        Core.UI!.PushWindowToHistory("b");

        below.Hide();
        ui.Settle();
        Assert.Equal(["b"], ui.History);

        top.Show();
        ui.Settle();
        // a left the history when it was hidden, so hiding b finds nothing to bring back.
        top.Hide();
        ui.Settle();
        Assert.True(below.IsHidden);
        Assert.Empty(ui.History);
    }

    [Fact]
    public void Dropping_a_group_takes_it_out_of_the_history_and_brings_back_what_is_left()
    {
        // The history becomes home, shop, item, and the group also has a queued HUD and a modal
        // window on screen, so the drop has to clear several kinds at once.
        var home = ui.Open(new StandardWindow { Key = "home" });
        var shop = ui.Open(new StandardWindow { Key = "shop", Group = "shop" });
        ui.Open(new StandardWindow { Key = "item", Group = "shop" });
        ui.Open(new HudWindow { Key = "coins", Group = "shop", UseQueue = true });
        ui.Open(new ModalWindow { Key = "confirm", Group = "shop" });
        // Going back from item would pass through shop, but shop is dropped as well and must be
        // skipped.
        shop.WillShow += () => Assert.Fail("A dropped window came back on the way.");

        Core.UI!.DropWindowsFromGroup("shop");
        ui.Settle();

        Assert.Equal([home], ui.Hierarchy.VisibleWindows);
        Assert.Equal(["home"], ui.History);
        Assert.True(home is { IsEnabled: true, IsFocused: true });

        // This time the group has just a HUD on screen and the history does not move, yet the drop
        // still has to leave home enabled.
        ui.Open(new HudWindow { Key = "badge", Group = "shop" });
        home.Disable();
        Core.UI!.DropWindowsFromGroup("shop");
        ui.Settle();
        Assert.True(home.IsEnabled);
    }
}
