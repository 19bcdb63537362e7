/*
 * Drives buttons and sliders through simulated pointer and key input and checks values, callbacks
 * and looks. Controls sit on boxes of known screen position, so expected values follow from plain
 * pixel arithmetic. Input goes through the app to the event system, which finds the control under
 * the pointer or the selected one. Looks that fade need frames to pass before they are compared.
 */
namespace Kessa.Tests;

public sealed class ControlTests : CanvasFixture
{
    [Fact]
    public void A_button_answers_the_left_button_unless_it_or_its_group_is_disabled()
    {
        var clicks = 0;
        var button = Box(500, 500).Owner.AddButton(() => clicks++);
        var group = Root.Add<CanvasGroup>();

        App.Tap(button);
        App.Send(new(InputKind.PointerDown, new(500), Button: PointerButton.Right));
        App.Send(new(InputKind.PointerUp, new(500), Button: PointerButton.Right));
        button.Interactable = false;
        App.Tap(button);
        (button.Interactable, group.Interactable) = (true, false);
        App.Tap(button);
        // The button itself is interactable again by now, so the disabled tint comes from its
        // group; the run gives the fade time to finish.
        App.Run(0.2f);

        Assert.Equal(1, clicks);
        Assert.Equal(button.Colors.Disabled, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void A_button_shows_its_press_in_real_time_and_forgets_it_when_hidden()
    {
        var image = Box(500, 500);
        var button = image.Owner.AddButton(() => { });
        // Stopped game time proves that the fade runs on real time: three frames leave the tint
        // between white and pressed, and a further 0.1 seconds complete it.
        Time.Scale = 0;

        App.PointerDown(new(500));
        App.Step(3);
        Assert.InRange(image.Tint.R, button.Colors.Pressed.R + 0.01f, 0.99f);
        App.Run(0.1f);
        Assert.Equal(button.Colors.Pressed, image.Tint);

        // The pointer is still down here, and no frame passes before the tint is compared, so
        // hiding must reset it at once.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Assert.Equal(Color.White, image.Tint);
    }

    [Fact]
    public void A_button_may_show_its_press_by_a_sprite_or_a_clip_instead_of_a_tint()
    {
        var pressed = new Sprite(new Texture(2, 2));
        var button = Box(500, 500).Owner.AddButton(() => { });
        button.Transition = SelectableTransition.SpriteSwap;
        button.StateSprites = new Dictionary<SelectionState, Sprite> { [SelectionState.Pressed] = pressed };
        var drawn = new UiDrawList();

        App.PointerDown(new(500));
        drawn.Collect(null);
        Assert.Same(pressed.Texture, drawn.Batches[0].Texture);
        App.PointerUp(new(500));
        // The state after release has no entry in StateSprites, so the pressed sprite must be
        // dropped.
        drawn.Collect(null);
        Assert.NotSame(pressed.Texture, drawn.Batches[0].Texture);

        button.Transition = SelectableTransition.Animation;
        // The state's name has to match the selection state, since that is how the button picks
        // the clip.
        var animator = button.Owner.Add<Animator>().AddState("Pressed", new AnimationClip(1));
        App.PointerDown(new(500));
        App.Step();
        Assert.Equal("Pressed", animator.CurrentState);
    }

    [Fact]
    public void Arrows_lead_to_the_nearest_usable_control_and_Enter_presses_it()
    {
        var buttons = new[] { 100, 300, 500, 700 }.Select(x => Box(x, 500).Owner.Add<ButtonBase>()).ToArray();
        var pressed = new List<ButtonBase>();
        foreach (var button in buttons)
            button.Clicked += () => pressed.Add(button);
        buttons[1].Interactable = false;

        // The tap presses the first button and selects it. Left finds nothing and keeps the
        // selection, Right skips the disabled button at 300 and lands on 500, and the click on
        // empty space deselects, so the last Enter presses nothing.
        App.Tap(buttons[0]);
        App.Press(Key.Left);
        App.Press(Key.Right);
        App.Press(Key.Enter);
        App.Click(new(900, 900));
        App.Press(Key.Enter);

        Assert.Equal([buttons[0], buttons[2]], pressed);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f, 0.35f, 100, 400)]
    [InlineData(SliderDirection.RightToLeft, 0.75f, 0.65f, 300, 400)]
    [InlineData(SliderDirection.BottomToTop, 0.625f, 0.625f, 400, 250)]
    [InlineData(SliderDirection.TopToBottom, 0.375f, 0.375f, 400, 150)]
    public void A_slider_goes_to_the_pointer_and_steps_along_its_axis(
        SliderDirection direction, float clicked, float stepped, float fillWidth, float fillHeight)
    {
        var track = Box(500, 500, 400, 400).Owner;
        var slider = track.Add(new SliderBase { Direction = direction, FillRect = track.AddStretched("Fill").Rect });

        // The track spans 300 to 700 on both axes, so this point lies at 100 / 400 = 0.25 across
        // and 250 / 400 = 0.625 up; reversed directions count from the other end, giving 0.75 and
        // 0.375.
        App.Click(new(400, 550));
        Assert.Equal(clicked, slider.Value, 0.001f);
        AssertNear(new(fillWidth, fillHeight), slider.FillRect!.Size);

        // Right moves the value by 0.1 towards the right, which lowers a right-to-left slider;
        // vertical sliders ignore it.
        App.Press(Key.Right);
        Assert.Equal(stepped, slider.Value, 0.001f);
    }

    [Fact]
    public void A_handle_gripped_off_centre_does_not_jump_and_stops_at_the_end()
    {
        var track = Box(500, 500, 400, 40).Owner;
        var handle = track.AddRect("Handle", Anchor.Center, default, new(60, 0)).Rect;
        var slider = track.Add(new SliderBase { HandleRect = handle, MaxValue = 100, WholeNumbers = true, Value = 50 });
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The grip is 20 pixels right of the handle's centre at 500. A jump would report 55, but
        // only the next 5 pixels count: 1.25 of 100, rounded to 51. The move to 900 is clamped to
        // 100, and the release changes nothing, so it reports nothing.
        App.PointerDown(new(520, 500));
        App.PointerMove(new(525, 500));
        App.PointerMove(new(900, 0));
        App.PointerUp(new(950, 0));

        Assert.Equal([51, 100], values);
    }
}
