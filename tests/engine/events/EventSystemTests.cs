/*
 * Checks how the event system turns raw input into press, click, drag, key and selection
 * callbacks. Small handler components append a word to the shared list heard, so one comparison
 * covers which callbacks ran, how often and in what order. Pointer input goes to what is hit and,
 * if that has no handler, to an object above it in the tree. Text and keys go to the selected
 * object.
 */
namespace Kessa.Tests;

public sealed class EventSystemTests : CanvasFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_press_and_release_in_one_frame_click_the_handler_above_what_was_hit()
    {
        Box(500, 500).Owner.Add(new Presses(heard)).Owner.AddStretched("Icon").AddImage(null, blocks: true);

        // Post only queues the event, so the press and the release below are handled in the same
        // frame.
        Input.Post(new(InputKind.PointerDown, new(500)));
        App.PointerUp(new(520));

        Assert.Equal(["down", "up", "click"], heard);
    }

    [Theory]
    [InlineData(InputKind.PointerUp, 900)]
    [InlineData(InputKind.PointerCancel, 500)]
    [InlineData(InputKind.PointerDown, 900)]
    public void A_press_that_ends_elsewhere_or_is_lost_is_released_without_a_click(InputKind end, float at)
    {
        // The second pointer down in the data stands for a release that never arrived: the old
        // press must end before the new one begins. The final release at 500 must then find
        // nothing left to release or click.
        Box(500, 500).Owner.Add(new Presses(heard));

        App.PointerDown(new(500));
        App.Send(new(end, new(at)));
        App.PointerUp(new(500));

        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_takes_the_press_from_a_child()
    {
        var area = Box(500, 500).Owner.Add(new Drags(heard)).Owner;
        area.AddStretched("Button").AddImage(null, blocks: true).Owner.Add(new Presses(heard));

        App.PointerDown(new(500, 500));
        // At 505 the pointer is still within the threshold; 512 passes it, so the parent begins
        // its drag and the child's press is released. The first delta is 512 - 505 = 7, since it
        // counts from the last move and not from the press.
        foreach (var x in new[] { 505, 512, 900 })
            App.PointerMove(new(x, 500));
        // The release carries a position too, so it causes a last drag of 500 - 900 = -400 before
        // the end. It lies over the button again, yet no click follows.
        App.PointerUp(new(500, 500));
        App.PointerMove(new(520, 500));

        Assert.Equal(["down", "begin", "up", "drag 7", "drag 388", "drag -400", "end"], heard);
    }

    [Fact]
    public void A_held_press_that_nothing_took_goes_to_what_takes_input_under_it_once_offered()
    {
        var target = Box(500, 500).Owner.Add(new Presses(heard)).Owner;
        var group = target.Add<CanvasGroup>();
        // Lets the press fall through to nothing, so it stays on offer. The first offer finds no
        // taker, the second delivers the down, and the third and the one after the release do
        // nothing, because the press is taken or over.
        group.BlocksRaycasts = false;

        App.PointerDown(new(500));
        Events.OfferHeldPress();
        group.BlocksRaycasts = true;
        Assert.Empty(heard);
        Events.OfferHeldPress();
        Events.OfferHeldPress();
        App.PointerUp(new(500));
        Events.OfferHeldPress();

        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void A_transparent_cover_stops_the_pointer_until_it_or_its_group_lets_it_through()
    {
        var target = Box(500, 500).Owner;
        var cover = Root.AddStretched("Cover").AddImage(null, Color.Clear, blocks: true);
        // Tap throws when something else would take the pointer, even something fully transparent.
        Assert.Throws<InvalidOperationException>(() => App.Tap(target));

        cover.RaycastTarget = false;
        Assert.True(target.IsReachable);

        cover.RaycastTarget = true;
        cover.Owner.Add<CanvasGroup>().BlocksRaycasts = false;
        Assert.True(target.IsReachable);
    }

    [Fact]
    public void Destroying_the_pressed_and_selected_object_leaves_the_pointer_working()
    {
        var doomed = Box(500, 500).Owner.Add<ButtonBase>().Owner;
        var other = Box(200, 200).Owner.Add(new Presses(heard));

        App.PointerDown(new(500));
        // The object disappears while it is both pressed and selected, so the release must not
        // reach it and the selection must read as null.
        doomed.DestroyNow();
        App.PointerUp(new(500));
        Assert.Null(Events.Selected);

        App.Tap(other);
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void The_selected_object_sees_text_and_keys_before_they_submit()
    {
        Events.Select(Box(500, 500).Owner.Add(new Field(heard)).Owner);

        // Composition already holds the new text when the handler runs, and committed text has
        // cleared it.
        App.Send(new(InputKind.Composition, Text: "ni"));
        App.Type("に");
        // Space is reported as handled and therefore does not submit; Enter is declined and does.
        // The click on empty space then deselects, so the last text reaches nobody.
        App.Press(Key.Space);
        App.Press(Key.Enter);
        App.Click(new(900));
        App.Type("lost");

        Assert.Equal(["Composition ni/ni", "Text に/", "KeyDown /", "KeyDown /", "submit", "deselect"], heard);
    }

    private sealed class Presses(List<string> heard)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }

    private sealed class Drags(List<string> heard) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        /// <summary>
        /// Invariant formatting keeps the expected strings independent of the machine's culture.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => heard.Add(FormattableString.Invariant($"drag {pointer.Delta.X}"));

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    private sealed class Field(List<string> heard) : Component, IKeyHandler, ISubmitHandler, IDeselectHandler
    {
        public bool OnKey(InputEvent input)
        {
            heard.Add($"{input.Kind} {input.Text}/{TextInput.Composition}");
            // True means that the key has been dealt with, which stops it from submitting.
            return input.Key != Key.Enter;
        }

        public void OnSubmit() => heard.Add("submit");

        public void OnDeselect() => heard.Add("deselect");
    }
}
