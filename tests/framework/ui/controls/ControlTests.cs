/*
 * Drives buttons, toggles and sliders with simulated pointer and key input inside one open window,
 * and checks their state and what they report. Box makes the clickable area a control sits on and
 * CreateSlider builds a track with a handle on it. Reports go to a shared recorder, whose list
 * grows through a test, so each expected list covers everything since the test began.
 */
using Vantor.UI;

namespace Vantor.Tests.UI;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The recorder's type is passed in because event actions name their target class by a string.
    /// The app is also created before the recorder and the window, which are made while it runs.
    /// </summary>
    private readonly TestUI app = new(types: typeof(ActionRecorder));
    private readonly ActionRecorder recorder = new();
    private readonly FocusableWindow window;

    public ControlTests() => window = app.Open(new FocusableWindow { Key = "Controls" });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_button_runs_its_actions_then_its_event_then_its_tracking_by_pointer_and_by_key()
    {
        var button = Box().Add(new Button { Events = recorder.Watching(new Event()), TrackingId = "" });
        button.Click += _ => recorder.Record("click");
        Core.UI!.ButtonClicked += recorder.Record;

        app.Tap(button);
        button.TrackingId = "buy";
        // Enter names no target, so it relies on the tap before it having selected the button. It
        // adds three calls to the first tap's two, and the tap after Interactable is cleared adds
        // none.
        app.Press(Key.Enter);
        button.Interactable = false;
        app.Tap(button);

        Assert.Equal(["action", "click", "action", "click", "buy"], recorder.Calls);
    }

    [Fact]
    public void A_right_click_focuses_the_window_and_works_no_control()
    {
        var toggle = Box().Add<Toggle>();
        app.Open(new FocusableWindow { Key = "Other" });
        Assert.False(window.IsFocused);

        // Press and release hit the same spot, a complete click, so the toggle stays off because
        // of the button used and not because the click was cut short.
        app.Send(new InputEvent(InputKind.PointerDown, toggle.Owner.ScreenCenter, Button: PointerButton.Right));
        app.Send(new InputEvent(InputKind.PointerUp, toggle.Owner.ScreenCenter, Button: PointerButton.Right));

        Assert.Equal((true, false), (window.IsFocused, toggle.IsOn));
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_until_it_is_told_otherwise()
    {
        var group = window.Owner.Add<ToggleGroup>();
        var mark = Box(y: 400).Get<Graphic>()!;
        var first = Box().Add(new Toggle { Group = group, IsOn = true, Graphic = mark });
        var actions = recorder.Watching(new ToggleEvent());
        var second = Box(y: 200).Add(new Toggle { Group = group, OnValueChanged = actions });

        app.Tap(second);
        app.Step(3);
        // Tapping the second toggle switches the first one off, and after three frames its mark is
        // still part way through fading out.
        Assert.InRange(mark.Tint.A, 0.1f, 0.9f);
        app.Press(Key.Space);
        app.Run(0.1f);
        Assert.Equal([second], group.ActiveToggles());
        Assert.Equal(0, mark.Tint.A);

        group.SetAllTogglesOff();
        // The tap reports the first True. Space cannot switch off the only toggle that is on, yet
        // it reports True again, and only SetAllTogglesOff brings the False.
        Assert.Equal(["True", "True", "False"], recorder.Calls);
        // SetAllTogglesOff gets past the rule that one toggle stays on, but must leave
        // AllowSwitchOff as it found it, whether false here or true below.
        Assert.Equal((false, false), (group.AnyTogglesOn(), group.AllowSwitchOff));
        group.AllowSwitchOff = true;
        group.SetAllTogglesOff();
        Assert.True(group.AllowSwitchOff);

        first.Owner.SetActive(false);
        Assert.Throws<ArgumentException>(() => group.NotifyToggleOn(first));
    }

    [Fact]
    public void A_toggle_that_is_on_when_it_joins_a_group_turns_the_others_off()
    {
        var group = window.Owner.Add<ToggleGroup>();
        var member = Box().Add(new Toggle { Group = group, IsOn = true });
        var newcomer = Box().Add(new Toggle { IsOn = true });

        newcomer.Group = group;

        Assert.Equal((false, true), (member.IsOn, newcomer.IsOn));
    }

    [Fact]
    public void A_slider_clamps_and_rounds_and_reports_only_changes()
    {
        var slider = CreateSlider();
        slider.WholeNumbers = true;

        // Halves round to the even number: 2.5 gives 2, so the 2 after it is no change, and 3.5
        // gives 4. 99 is clamped to 10, and lowering the maximum then pulls the value down to 0.
        foreach (var value in new[] { 2.5f, 2, 3.5f, 99 })
            slider.Value = value;
        slider.MaxValue = 0;

        Assert.Equal(["2", "4", "10", "0"], recorder.Calls);
        // Minimum and maximum are now equal, and the normalized value must be 0 rather than the
        // result of a division by zero.
        Assert.Equal(0, slider.NormalizedValue);

        // A key moves a whole-number slider by one, not by a tenth of its range.
        slider.MaxValue = 100;
        app.Click(slider.Owner.ScreenCenter);
        app.Press(Key.Right);
        Assert.Equal(51, slider.Value);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 1, 0, Key.Right)]
    [InlineData(SliderDirection.RightToLeft, -1, 0, Key.Left)]
    [InlineData(SliderDirection.BottomToTop, 0, 1, Key.Up)]
    [InlineData(SliderDirection.TopToBottom, 0, -1, Key.Down)]
    public void A_slider_follows_the_pointer_and_the_keys_along_its_track(
        SliderDirection direction, int x, int y, Key increase)
    {
        var slider = CreateSlider();
        // Buttons above and below give the vertical keys somewhere else to go, so the test shows
        // that a vertical slider keeps the keys along its track.
        Box(y: 400).Add<Button>();
        Box(y: -400).Add<Button>();
        slider.SetDirection(direction, includeRectLayouts: true);
        (slider.MinValue, slider.MaxValue) = (2, 22);
        var (center, along) = (slider.Owner.ScreenCenter, new Vector2(x, y));

        // The track is 400 long and the range is 20, so 80 past the centre is 0.5 + 80 / 400 = 0.7
        // of the way: 2 + 0.7 * 20 = 16.
        app.Click(center + along * 80);
        Assert.Equal(16, slider.Value, 0.001f);

        // Taking the handle beside its middle moves nothing, and the drag keeps that hold.
        app.PointerDown(center + along * 90);
        // The press at 90 holds the handle 10 past its middle at 80. Releasing at 94 puts the
        // middle at 84, which is 0.71 of the way, or 16.2.
        app.PointerUp(center + along * 94);
        Assert.Equal(16.2f, slider.Value, 0.001f);

        // A key moves it by a tenth of its range.
        app.Press(increase);
        Assert.Equal(18.2f, slider.Value, 0.001f);
        // 18.2 is 0.81 of the range, and 0.31 * 400 = 124 past the centre.
        Assert.Equal(0, Vector2.Distance(center + along * 124, slider.HandleRect!.Owner.ScreenCenter), 0.01f);
    }

    [Fact]
    public void Controls_undo_an_animation_that_contradicts_their_value()
    {
        var slider = CreateSlider();
        var toggle = Box().Add(new Toggle { IsOn = true, ToggleTransition = ToggleTransition.None });
        toggle.Graphic = Box().Get<Graphic>()!;
        toggle.Graphic.CrossFadeAlpha(0, 0);
        slider.HandleRect!.AnchorMax = Vector2.One;

        toggle.OnAnimationApplied();
        slider.OnAnimationApplied();

        Assert.Equal((true, 1, 0), (toggle.IsOn, toggle.Graphic.Tint.A, slider.HandleRect.AnchorMax.X));
        // The slider reports its value once here although it is still 0, unlike an assignment to
        // Value, which reports only changes.
        Assert.Equal(["0"], recorder.Calls);
    }

    private SceneObject Box(float y = 0) =>
        window.Owner.AddRect("Control", Anchor.Center, new(0, y), new(400, 100)).AddImage(null, blocks: true).Owner;

    private Slider CreateSlider()
    {
        var track = Box();
        var handle = track.AddRect("Handle", Anchor.Center, Vector2.Zero, new(40, 0)).Rect;
        return track.Add(
            new Slider { HandleRect = handle, MaxValue = 10, OnValueChanged = recorder.Watching(new SliderEvent()) });
    }
}
