/*
 * Checks the triangles that UiDrawList collects from the canvases, and the hit testing that has to
 * agree with them. Tests set up images, collect through the fixture's Drawn and compare positions,
 * texture coordinates, packed colours or covered area. Vertices come as plain triangles, three in
 * a row, and an image quad takes six. Hit testing is checked through IsReachable, which fails when
 * something in front takes the pointer.
 */
using SkiaSharp;

namespace Kessa.Tests;

public sealed class UiDrawListTests : CanvasFixture
{
    [Fact]
    public void Canvases_are_drawn_by_camera_and_order_and_hit_in_reverse()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // The higher order is created first, so black before red can only come from SortingOrder.
        var (high, low) = (Cover(5, camera, Color.Red), Cover(1, camera, Color.Black));
        var overlay = Cover(-9, null, Color.White);

        Assert.Equal([Color.Black.Pack(), Color.Red.Pack()], Drawn(camera).Select(vertex => vertex.Color).Distinct());
        Assert.Equal([Color.White.Pack()], Drawn().Select(vertex => vertex.Color).Distinct());
        Assert.True(overlay.IsReachable);

        // With the overlay out of the way, the pointer reaches the canvas drawn last, and that one
        // hides the lower.
        overlay.Get<GraphicRaycaster>()!.SwitchedOn = false;
        Assert.Equal((true, false), (high.IsReachable, low.IsReachable));

        // These canvases are not on the UI layer, so a camera limited to that layer draws none of
        // them.
        camera.LayerMask = Layers.MaskOf(Layers.UI);
        Assert.Empty(Drawn(camera));

        static SceneObject Cover(int order, Camera? camera, Color color)
        {
            // With a null camera this render mode behaves as an overlay, which puts the white
            // cover in front of both others despite its order of -9.
            var canvas = NewCanvas();
            (canvas.RenderMode, canvas.Camera, canvas.SortingOrder) = (CanvasRenderMode.ScreenCamera, camera, order);
            return canvas.Owner.AddImage(null, color, blocks: true).Owner;
        }
    }

    [Fact]
    public void A_canvas_in_the_world_is_projected_and_is_gone_behind_the_camera()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 90 });
        var sign = Root.AddImage(null, blocks: true).Owner;
        sign.Get<Canvas>()!.RenderMode = CanvasRenderMode.World;
        sign.Rect.Size = new(2);
        sign.Transform.Position = new(0, 0, 10);

        // With a 90 degree view, 10 units of distance show 10 units above the centre, so 960
        // pixels / 10 = 96 per unit. The sign reaches one unit each way, and 48 pixels are half a
        // unit.
        AssertNear(new(540 - 96, 960 - 96), Drawn(camera)[0].Position);
        AssertNear(new(0.5f, 0), sign.Rect.ScreenToLocal(new(540 + 48, 960)));

        sign.Transform.Position = new(0, 0, -10);
        Assert.Empty(Drawn(camera));
        Assert.False(sign.IsReachable);
    }

    [Fact]
    public void Alphas_multiply_down_the_tree_and_the_invisible_costs_nothing()
    {
        Root.Add<CanvasGroup>().Alpha = 0.5f;
        var box = Box(100, 100);
        box.Color = Color.Red.WithAlpha(0.8f);
        box.Owner.Add<CanvasGroup>().Alpha = 0.5f;
        Box(300, 300).Alpha = 0;
        Box(500, 500).Owner.SetActive(false);
        Box(700, 700).SwitchedOn = false;

        // The one visible box has alpha 0.8 * 0.5 * 0.5 = 0.2, which is 51 or 0x33 of 255. Red
        // carries the same value because the colour is premultiplied. Six vertices mean that the
        // other three boxes added none.
        Assert.Equal(Enumerable.Repeat(0x33000033u, 6), Drawn().Select(vertex => vertex.Color));
    }

    [Theory]
    [InlineData(false, 400, 200, 400 * 200, 10)]
    [InlineData(true, 400, 200, 400 * 200 - 380 * 180, 10)]
    [InlineData(true, 400, 10, 400 * 10, 5)]
    public void A_sliced_image_keeps_its_corners_square_and_skips_a_hollow_centre(
        bool hollow, float width, float height, float area, float corner)
    {
        var image = Box(500, 500, width, height);
        image.Kind = ImageKind.Sliced;
        image.Sprite = Sprite.Draw(40, 40, border: new Insets(10), draw: canvas =>
        {
            // Skia's y runs down, so this fills the top rows. Ten rows stay within the border and
            // leave the centre empty; the eleventh puts some pixels into the centre, which then
            // has to be drawn.
            canvas.ClipRect(SKRect.Create(0, 0, 40, hollow ? 10 : 11));
            canvas.Clear(SKColors.White);
        });

        var vertices = Drawn();

        // Only an empty centre is left out, here 380 by 180; the other empty patches still count.
        // At a height of 10 the two borders of 10 do not fit, so corners shrink to 5 on both axes
        // and no centre remains.
        Assert.Equal(area, AreaOf(vertices), 0.5f);
        Assert.Equal(new Vector2(corner), vertices[2].Position - vertices[0].Position);
        // Texture v runs down, so the bottom left corner is (0, 1), and a border of 10 / 40
        // reaches 0.25 in and up to 0.75.
        Assert.Equal((new Vector2(0, 1), new Vector2(0.25f, 0.75f)), (vertices[0].Uv, vertices[2].Uv));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0, 25, 100)]
    [InlineData(FillMethod.Vertical, 0, 0, 100, 25)]
    public void A_filled_image_is_cut_not_squeezed(FillMethod method, float left, float bottom, float right, float top)
    {
        var image = Box(50, 50);
        (image.Kind, image.FillMethod, image.FillAmount) = (ImageKind.Filled, method, 0.25f);

        Assert.Equal(new Rect(new(left, bottom), new(right, top)), DrawnBounds());
        Assert.Equal(2500, AreaOf(Drawn()), 0.5f);
        // Texture coordinates must match the place on the full 100 pixel image: the cut edge at 25
        // has u 0.25, where a squeezed image would have 1.
        Assert.All(Drawn(), vertex => AssertNear(vertex.Position, new Vector2(vertex.Uv.X, 1 - vertex.Uv.Y) * 100));
    }

    [Fact]
    public void An_image_takes_the_size_of_its_sprite()
    {
        var image = Root.AddStretched("Icon").AddImage(new Sprite(new Texture(40, 20)));

        image.SetNativeSize();
        Assert.Equal(new Vector2(40, 20), image.Rect.Size);
    }

    [Fact]
    public void A_running_interface_allocates_nothing()
    {
        var button = Box(500, 500).Owner.AddButton(() => { });
        var timer = button.Owner.AddStretched("Timer").AddText("", Font.BuiltIn, 40);
        timer.Outline = new(Color.Black);
        timer.Transform.TweenScale(1.5f, 0.2f).YoyoForever();
        App.PointerDown(new(500, 500));
        // A first round lets buffers grow and code get compiled, so that the second measures only
        // the steady state.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 96; frame++)
            {
                // Both texts are literals with the same characters, so the test itself allocates
                // no strings and the text changes without needing new glyphs.
                timer.Text = frame % 2 == 0 ? "00:45" : "00:54";
                App.PointerMove(new(500 + frame, 500));
                // Collects directly, because Drawn would allocate an array.
                List.Collect(null);
            }
        }
    }

    /// <summary>
    /// Half the cross product of two edges is a triangle's area. Abs makes the winding irrelevant,
    /// and overlapping triangles count twice, so an overlap shows up as too large an area.
    /// </summary>
    private static float AreaOf(UiVertex[] triangles) => triangles.Chunk(3).Sum(each =>
        Math.Abs(Vector2.Cross(each[1].Position - each[0].Position, each[2].Position - each[0].Position)) / 2);
}
