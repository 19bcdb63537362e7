/*
 * Draws small scenes in a window and compares the colours of the picture with those expected. The
 * constructor opens the app and then builds SampleScene in the active scene, anew for each test; a
 * test changes the roof or adds tiles, cameras and particles, calls Look for a picture and samples
 * it. Over turns a ground position into a point of the picture, about 100 points to a unit, so a
 * run of 200 points covers two units. The last test counts allocations and the renderer's assets
 * instead of looking at pixels.
 */
using System.Runtime.CompilerServices;
using static Tarnwick.Desktop.Tests.SampleScene;

namespace Tarnwick.Desktop.Tests;

public sealed class RendererTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private static readonly Color blue = new(0, 0, 1);

    private readonly WindowedApp app;
    private readonly MeshRenderer roof;

    public RendererTests(VirtualDisplay display)
    {
        app = new WindowedApp(display);
        Build(Scenes.Active);
        roof = Scenes.Find("Roof")!.Get<MeshRenderer>()!;
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_soft_shadow_follows_its_caster_and_leaves_nothing_behind(bool isStatic)
    {
        roof.IsStatic = isStatic;
        // These 20 points cross the shadow's edge near x = 1.5. A soft edge has to give some
        // colour between lit and shaded.
        var acrossEdge = app.Look().Along(Over(1.4f, 0), 20).ToArray();
        Assert.Contains(acrossEdge, color => !color.IsNear(LitGround) && !color.IsNear(ShadedGround));

        // The static roof is moved too: a shadow kept from an earlier frame would still darken the
        // old place, between x = 1 and 3.
        roof.Transform.Position += new Vector3(0, 0, 3);
        var picture = app.Look();
        Assert.All(picture.Along(Over(1, 0), 200), color => Assert.True(color.IsNear(LitGround)));
        picture.AssertShows(ShadedGround, Over(2, 3));

        roof.SwitchedOn = false;
        app.Look().AssertShows(LitGround, Over(2, 3));
    }

    [Fact]
    public void An_objects_own_texture_colour_and_alpha_leave_others_of_its_material_alone()
    {
        var shared = new Material { Unlit = true };
        // The tiles stand at z = -3, -1, 1 and 3, so the later samples at -2.6 and -3.4 fall on
        // the upper and lower half of the first.
        var tiles = Enumerable.Range(0, 4)
            .Select(i => AddTile(new SceneObject("Tile"), new Vector3(-3, 1, 2 * i - 3), shared))
            .ToArray();
        tiles[0].MainTexture = new Texture(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);
        tiles[1].Properties.Color = blue;
        tiles[2].Properties.Alpha = 0.5f;
        // Two pixels of one byte each, the first at the top: 255 comes out white and 0 black.
        tiles[3].MainTexture = new Texture(1, 2, [255, 0], TextureFormat.Alpha);

        var picture = app.Look();

        picture.AssertShows(Color.Red, Over(-3, -2.6f));
        picture.AssertShows(blue, Over(-3, -3.4f));
        picture.AssertShows(blue, Over(-3, -1));
        picture.AssertShows(Color.Lerp(LitGround, Color.White, 0.5f), Over(-3, 1));
        picture.AssertShows(Color.White, Over(-3, 3.4f));
        picture.AssertShows(Color.Black, Over(-3, 2.6f));
    }

    [Fact]
    public void See_through_things_blend_from_far_to_near_and_hide_behind_solid_ones()
    {
        var glass = new Material { Unlit = true, Blend = BlendMode.Alpha };
        // The near tile is added first, so blending in the order of adding would leave plain red.
        // From far to near, half blue over red gives (0.5, 0, 0.5).
        AddTile(new SceneObject("Near"), new Vector3(-3, 3, 0), glass with { Color = blue.WithAlpha(0.5f) });
        AddTile(new SceneObject("Far"), new Vector3(-3, 1, 0), glass with { Color = Color.Red });
        var glow = new SceneObject("Glow");
        glow.Transform.Position = new Vector3(0, 1, 0);
        glow.Add(new ParticleSystem(
            new ParticleStyle { Burst = 1, Size = 2, Roll = 0, Colors = [blue], Blend = ParticleBlend.Additive }));

        var picture = app.Look();

        picture.AssertShows(new Color(0.5f, 0, 0.5f), Over(-3, 0));
        // At x = -0.8 the glow, two units wide, reaches past the roof and adds its blue to the
        // ground; in the middle the roof above hides it.
        picture.AssertShows(LitGround with { B = 1 }, Over(-0.8f, 0));
        picture.AssertShows(LitRoof, Over(0, 0));
    }

    [Fact]
    public void Slanted_edges_are_smoothed_and_flat_colours_kept()
    {
        roof.Transform.LocalScale = new Vector3(3, 1, 3);
        roof.Transform.EulerAngles = new Vector3(0, 30, 0);
        roof.Material = new Material { Unlit = true, Color = Color.Red };
        // The roof's shadow would bring further colours into the row, and the in-between one
        // sought below must come from the edge alone.
        roof.CastsShadows = false;

        var picture = app.Look();

        picture.AssertShows(Color.Red, Over(0, 0));
        picture.AssertShows(LitGround, Over(-3.5f, 0));
        var across = picture.Along(Over(-3, 0.2f), 600).ToArray();
        Assert.Contains(across, color => color.IsNear(Color.Red));
        Assert.Contains(across, color => !color.IsNear(Color.Red) && !color.IsNear(LitGround));
    }

    [Fact]
    public void A_dark_edge_over_a_clear_background_is_smoothed_in_a_cameras_image()
    {
        // The main camera leaves layer 9 out, so the exhibit reaches the picture by way of the
        // showcase's image alone.
        Camera.Main!.LayerMask = Layers.MaskOf(Layers.Default);
        var exhibit = AddTile(new SceneObject("Exhibit") { Layer = 9 }, new Vector3(0, 1, 0), new Material
        {
            Unlit = true,
            Color = Color.Black,
        });
        exhibit.Transform.EulerAngles = new Vector3(0, 30, 0);
        var showcase = AddCamera(new SceneObject("Showcase"));
        (showcase.LayerMask, showcase.OrthographicSize) = (Layers.MaskOf(9), 1);
        (showcase.Clear, showcase.Target) = (CameraClear.Background, new RenderTexture(400, 400));
        AddGraphic(Scenes.Find("Canvas")!, new UITexture { Texture = showcase.Target }, Over(-2, 3), new Vector2(400));

        var picture = app.Look();

        picture.AssertShows(Color.Black, Over(-2, 3));
        picture.AssertShows(LitGround, Over(-3.8f, 3));
        var across = picture.Along(Over(-3.8f, 3.2f), 380).ToArray();
        Assert.Contains(across, color => !color.IsNear(Color.Black) && !color.IsNear(LitGround));
    }

    [Theory]
    [InlineData(-1, 0, false, true)]
    [InlineData(1, 180, false, false)]
    [InlineData(1, 180, true, true)]
    public void Only_the_front_of_a_surface_shows_unless_it_has_two(float scaleX, float roll, bool twoSided, bool shows)
    {
        // A negative scale turns the winding of the triangles round, yet the front must still
        // show; a roll of 180 degrees truly turns the roof face down.
        roof.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        roof.Transform.EulerAngles = new Vector3(0, 0, roll);
        roof.Material = roof.Material with { DoubleSided = twoSided };
        roof.ReceivesShadows = false;

        app.Look().AssertShows(shows ? LitRoof : LitGround, Over(0, 0));
    }

    [Fact]
    public void A_large_mesh_shows_whole_and_fades_into_the_fog_under_the_sky()
    {
        var light = Light with { FogStart = 0, FogEnd = 40, FogColor = Color.Black };
        Scenes.Find("Light")!.Get<SceneLighting>()!.Lighting = light;
        Scenes.Find("Canvas")!.SetActive(false);
        roof.Mesh = Grid(side: 60);
        roof.Material = new Material { Unlit = true };
        var camera = Camera.Main!;
        (camera.Orthographic, camera.FieldOfView) = (false, 90);
        camera.Transform.Position = new Vector3(30, 7, 0);
        camera.Transform.Rotation = Quaternion.Identity;

        var picture = app.Look();

        picture.AssertShows(light.SkyTop, new Vector2(540, 1910));
        // The horizon is at half the height, 960, and the mesh ends some way below it, so 950 is
        // still sky.
        picture.AssertShows(light.SkyHorizon, new Vector2(540, 950));
        // The mesh lies 5 below the camera, so with a field of 90 degrees its rows come into view
        // beyond z = 5. Fog grows with depth along the view, not with distance, hence one value
        // for a whole row: 1 - 10 / 40 = 0.75 at z = 10.
        for (var z = 6; z < 40; z++)
        {
            var row = picture.Along(camera.WorldToScreenPoint(new Vector3(30, 2, z)).XY with { X = 0 }, Screen.Width);
            Assert.All(row, color => Assert.Equal(1 - z / 40f, color.R, tolerance: 0.03f));
        }
    }

    [Fact]
    public void A_camera_draws_its_own_layer_upright_into_an_image_and_the_others_stack_by_depth()
    {
        Camera.Main!.LayerMask = Layers.MaskOf(Layers.Default);
        var exhibit = new SceneObject("Exhibit") { Layer = 9 };
        AddTile(exhibit, new Vector3(0, 1, 0.5f), new Material { Unlit = true, Color = blue });
        var showcase = AddCamera(new SceneObject("Showcase"));
        (showcase.LayerMask, showcase.OrthographicSize) = (Layers.MaskOf(9), 1);
        (showcase.Clear, showcase.Target) = (CameraClear.Background, new RenderTexture(200, 200));
        AddGraphic(Scenes.Find("Canvas")!, new UITexture { Texture = showcase.Target }, Over(-2, 3), new Vector2(200));

        var picture = app.Look();
        picture.AssertShows(blue, Over(-2, 3.5f));
        picture.AssertShows(LitGround, Over(-2, 2.5f));
        picture.AssertShows(LitGround, Over(0, 0.8f));

        (showcase.Target, showcase.OrthographicSize, showcase.Clear) = (null, 9.6f, CameraClear.DepthOnly);
        // Depth decides who draws first. At -1 the main camera draws over the exhibit; at 1 the
        // showcase comes last, and as it clears depth only, the exhibit covers the roof although
        // it lies lower.
        showcase.Depth = -1;
        app.Look().AssertShows(LitRoof, Over(0, 0.3f));
        showcase.Depth = 1;
        picture = app.Look();
        picture.AssertShows(blue, Over(0, 0.3f));
        picture.AssertShows(LitRoof, Over(0, -0.3f));
    }

    [Fact]
    public void A_cameras_canvas_stays_crisp_under_the_scene_of_a_later_camera()
    {
        var canvas = Scenes.Find("Canvas")!.Get<Canvas>()!;
        (canvas.RenderMode, canvas.Camera) = (CanvasRenderMode.ScreenCamera, Camera.Main);
        Camera.Main!.LayerMask = Layers.MaskOf(Layers.Default);
        var alone = TextArea(app.Look());

        var badge = AddTile(new SceneObject("Badge") { Layer = 9 }, new Vector3(-3, 1, -5), new Material
        {
            Unlit = true,
            Color = blue,
        });
        badge.Transform.EulerAngles = new Vector3(0, 30, 0);
        var overlay = AddCamera(new SceneObject("Overlay"));
        (overlay.LayerMask, overlay.Clear, overlay.Depth) = (Layers.MaskOf(9), CameraClear.DepthOnly, 1);
        var picture = app.Look();

        // Compared pixel for pixel: smoothing the later camera's edges must not touch the text
        // already drawn.
        Assert.Equal(alone, TextArea(picture));
        picture.AssertShows(blue, Over(-3, -5));
        picture.AssertShows(LitGround, Over(-3.5f, -3));
        var across = picture.Along(Over(-3.8f, -4.8f), 160).ToArray();
        Assert.Contains(across, color => !color.IsNear(blue) && !color.IsNear(LitGround));
    }

    [Fact]
    public void Steady_frames_allocate_nothing_and_what_is_no_longer_used_is_freed()
    {
        // With a lifetime of 100 the sparks outlast the frames stepped here, and the first 30
        // frames let one-time allocations happen before counting starts.
        new SceneObject("Sparks").Add(new ParticleSystem(new ParticleStyle { Burst = 20, Lifetime = 100 }));
        app.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var settled = AssetCountAfterCollection();
        ShowSomethingForAFrame();
        Assert.Equal(settled, AssetCountAfterCollection());
    }

    private static Mesh Grid(int side)
    {
        var tile = NewTile();
        var (corners, indices) = (tile.Vertices.ToArray(), tile.Indices.ToArray());
        var cells = Enumerable.Range(0, side * side);
        var vertices =
            from i in cells
            from corner in corners
            select corner with { Position = corner.Position + new Vector3(i % side, 0, i / side) };
        // Each tile has four corners, so the indices of tile i move on by 4 * i. With side 60,
        // tile 61 is shifted by (1, 0, 1) and its indices start at 244.
        return new Mesh([.. vertices], [.. cells.SelectMany(i => indices.Select(index => index + 4 * i))]);
    }

    private static Color[] TextArea(Texture picture) =>
        [.. Enumerable.Range(-150, 300).SelectMany(y => picture.Along(TextCenter + new Vector2(-400, y), 800))];

    private int AssetCountAfterCollection()
    {
        GC.Collect();
        app.Step();
        return app.Host.Renderer.AssetCount;
    }

    /// <summary>
    /// Kept out of line so that no local of this method still holds the tile or its texture when
    /// the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowSomethingForAFrame()
    {
        var before = app.Host.Renderer.AssetCount;
        var tile = AddTile(new SceneObject("Passing"), Vector3.One, new Material { MainTexture = new Texture(4, 4) });
        // A destroyed object is still drawn in the coming step, which is why the count rises by
        // two below.
        tile.Owner.Destroy();
        app.Step();
        Assert.Equal(before + 2, app.Host.Renderer.AssetCount);
    }
}
