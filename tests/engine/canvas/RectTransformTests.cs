/*
 * Checks how rectangles get their size and place from anchors, parents, canvas scale and
 * transforms. Tests build small trees under the root canvas, change one thing and compare local
 * sizes with screen points. The screen measures 1080 by 1920 with its origin at the bottom left,
 * and the expected numbers depend on that. Most results are read straight after the change; tweens
 * and the row layout need frames first.
 */
namespace Kessa.Tests;

public sealed class RectTransformTests : CanvasFixture
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        var panel = Box(500, 500, 400, 200).Rect;
        // The insets run left, bottom, right, top. At 600 by 400 the panel ends at (800, 700), so
        // this rectangle measures 600 - 40 by 400 - 60 and ends at (770, 660).
        var stretched = panel.Owner.AddChild("Stretched").Stretch(new Insets(10, 20, 30, 40)).Rect;
        // Centred 5 inside the corner and 10 wide, it ends exactly where its parent does. It moves
        // with the parent but keeps its size, so it raises no Resized.
        var corner = stretched.Owner.AddRect("Corner", Anchor.TopRight, new(-5, -5), new(10)).Rect;
        var (stretches, cornerResizes) = (0, 0);
        stretched.Resized += () => stretches++;
        corner.Resized += () => cornerResizes++;

        panel.SizeDelta = new(600, 400);

        Assert.Equal(new Vector2(560, 340), stretched.Size);
        Assert.Equal(new Vector2(770, 660), corner.LocalToScreen(corner.Rect.Max));
        Assert.Equal((1, 0), (stretches, cornerResizes));
    }

    [Fact]
    public void Local_and_anchored_position_are_one_position_whichever_is_tweened()
    {
        var banner = Root.AddRect("Banner", Anchor.Right, new(100, 0), new(200)).Rect;

        banner.Transform.TweenLocalX(0, 0.1f);
        App.Run(0.2f);
        // Local x 0 is the middle of the canvas, 540 left of the right edge that the banner is
        // anchored to.
        Assert.Equal(new Vector2(-540, 0), banner.AnchoredPosition);

        banner.TweenAnchoredY(50, 0.1f);
        banner.TweenSizeDelta(new(80), 0.1f);
        App.Run(0.2f);
        Assert.Equal(new Vector3(0, 50, 0), banner.Transform.LocalPosition);
        Assert.Equal(new Vector2(80), banner.Size);
    }

    [Theory]
    [InlineData(false, 800, 380)]
    [InlineData(true, 200, 80)]
    public void Reparenting_keeps_either_the_layout_or_the_place_on_screen(bool keepWorldPose, float at, float size)
    {
        // Stretched with a margin of 10, the child is 80 wide at 200. Keeping the layout refits it
        // to the new parent, 400 - 20 = 380 at 800; keeping the pose leaves both numbers alone.
        var child = Box(200, 200).Owner.AddStretched("Child", 10);

        child.Transform.SetParent(Box(800, 800, 400, 400).Transform, keepWorldPose);

        Assert.Equal((new Vector2(at), new Vector2(size)), (child.ScreenCenter, child.Rect.Size));
    }

    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0, 2)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0.5f, 4)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1, 8)]
    [InlineData(ScreenMatchMode.Expand, 1, 2)]
    [InlineData(ScreenMatchMode.Shrink, 0, 8)]
    public void A_scaled_canvas_still_covers_the_screen(ScreenMatchMode mode, float match, float scale)
    {
        // Screen and reference differ by 1080 / 540 = 2 in width and 1920 / 240 = 8 in height. A
        // match of 0.5 gives 4, the geometric mean and not the average 5. Expand takes the smaller
        // ratio and Shrink the larger, whatever the match value.
        var inner = Root.AddStretched("Inner").Rect;
        var scaler = Root.Add<CanvasScaler>();

        (scaler.ReferenceResolution, scaler.MatchMode, scaler.MatchWidthOrHeight) = (new(540, 240), mode, match);

        AssertNear(Screen.Size / scale, inner.Size);
        AssertNear(Screen.Size, inner.LocalToScreen(inner.Rect.Max));
    }

    [Fact]
    public void Screen_points_convert_through_turns_and_scales_and_miss_what_is_scaled_to_nothing()
    {
        var rect = Box(300, 300, 100, 20).Rect;
        rect.Transform.LocalEulerAngles = new(0, 0, 90);
        // A zero z scale must not spoil the conversion, as only x and y matter on the canvas.
        rect.Transform.LocalScale = new(2, 2, 0);

        // The offset (10, 90) turned back by 90 degrees is (90, -10), and halved by the scale (45,
        // -5), inside the half size of (50, 10). The point (340, 300) becomes (0, -20) and misses.
        AssertNear(new(45, -5), rect.ScreenToLocal(new(310, 390)));
        Assert.True(rect.ContainsScreenPoint(new(310, 390)));
        Assert.False(rect.ContainsScreenPoint(new(340, 300)));

        rect.Transform.LocalScale = Vector3.Zero;
        Assert.False(rect.ContainsScreenPoint(new(300, 300)));
    }

    [Fact]
    public void Flipping_mirrors_the_children_and_leaves_the_rectangle_in_place()
    {
        var bar = Box(500, 500, 400, 100).Rect;
        var knob = bar.Owner.AddRect("Knob", Anchor.Left, new(30, 10), new(20));

        // The bar spans 300 to 700, so the knob moves from 330 to 670. Swapping the axes then
        // turns its offset from the right edge into one from the top: 700 - 30 = 670 up and 10
        // right of the middle.
        bar.FlipOnAxis(0);
        Assert.Equal(new Vector2(670, 510), knob.ScreenCenter);

        bar.FlipAxes();
        Assert.Equal((new Vector2(510, 670), new Vector2(100, 400)), (knob.ScreenCenter, bar.Size));
    }

    [Fact]
    public void A_row_centres_its_active_children()
    {
        var row = Box(500, 500).Owner;
        row.Add(new RowLayout(spacing: 10));
        int[] widths = [100, 70, 50];
        var cells = widths.Select(width => row.AddRect("Cell", Anchor.Left, default, new(width))).ToArray();
        cells[1].SetActive(false);

        // The hidden cell takes neither width nor spacing: 100 + 10 + 50 = 160 is centred on 500
        // and runs from 420 to 580, although the row itself is only 100 wide.
        App.Step();

        Assert.Equal((470, 555), (cells[0].ScreenCenter.X, cells[2].ScreenCenter.X));
    }
}
